namespace Rumpus.Rules;

/// <summary>Sits on the trigger of the hammer's head, and passes its touches on.</summary>
public sealed class HammerModel : Component
{
    public required Hammer hammer { get; init; }

    protected override void OnTriggerEnter(Collider other) => hammer.OnTouch(other);
}
