namespace Rumpus.Content;

/// <summary>Spins its object, and swells it into sight whenever it is shown.</summary>
internal sealed class Twirl(Vector3 degreesPerSecond) : Component
{
    private const float SwellSeconds = 0.22f;

    private float _age;

    public float Size { get; init; } = 1;

    protected override void OnEnable() => _age = 0;

    protected override void OnPresent()
    {
        _age += Clock.Delta;
        Object.LocalScale = new Vector3(Size * Ease.OutBack.At(float.Clamp01(_age / SwellSeconds)));
        Object.LocalEuler = degreesPerSecond * _age;
    }
}
