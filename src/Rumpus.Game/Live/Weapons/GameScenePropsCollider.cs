namespace Rumpus.Rules;

/// <summary>Logs what a solid bullet bumps into.</summary>
public sealed class GameScenePropsCollider : Component
{
    public BulletBase? BulletBase { get; init; }

    protected override void OnCollisionEnter(Collider other) => Log.Info($"撞击目标：{other.Object.Name}");
}
