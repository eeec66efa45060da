namespace Rumpus.Rules;

/// <summary>A further volume in which a trap catches.</summary>
public sealed class ClipTrigger : Component
{
    public required Clip clip { get; init; }

    protected override void OnTriggerEnter(Collider other) => clip.Catch(other);
}
