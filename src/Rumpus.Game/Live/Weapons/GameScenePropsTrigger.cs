namespace Rumpus.Rules;

/// <summary>Lets a child's collider be a weapon's touch area.</summary>
public sealed class GameScenePropsTrigger : Component
{
    public required GameScenePropsBase gameScenePropsBase { get; init; }

    protected override void OnTriggerEnter(Collider other) => gameScenePropsBase.OnTouch(other);
}
