namespace Rumpus.Rules;

/// <summary>Sits on the helmet's trigger, and passes its touches on.</summary>
public sealed class SaucepanModel : Component
{
    public required Saucepan Saucepan { get; init; }

    protected override void OnTriggerEnter(Collider other) => Saucepan.OnTouch(other);
}
