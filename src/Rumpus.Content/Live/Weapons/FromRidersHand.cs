namespace Rumpus.Content;

/// <summary>Starts the picture of a snowball rider's bullet at his gun, and lets it swoop down to where the bullet really flies.</summary>
internal sealed class FromRidersHand(SceneObject picture) : Component
{
    private const float SwoopSeconds = 0.22f;

    private float? _height;
    private float _age;

    protected override void OnEnable() => (_height, _age) = (null, 0);

    protected override void OnAfterFrame()
    {
        _height ??= InHoldersHand.RideHeight(CharacterManager.Instance.Find(Object.Require<BulletBase>().playerId)?.CharacterObj);
        var swoop = Ease.InOutSine.At(float.Clamp01(_age / SwoopSeconds));
        picture.Position = Object.Position + Vector3.Up * _height.Value * (1 - swoop);
        _age += Clock.Delta;
    }
}
