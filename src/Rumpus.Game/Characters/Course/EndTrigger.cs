namespace Rumpus.Rules;

/// <summary>Remembers that the animal has crossed the finish line.</summary>
public sealed class EndTrigger : Component
{
    public bool reachedTheEnd;

    protected override void OnTriggerEnter(Collider other) => reachedTheEnd |= other.Object.Layer == Layers.Player;
}
