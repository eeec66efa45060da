namespace Rumpus.Rules;

/// <summary>Asks the body to get up whenever it touches something.</summary>
public sealed class BalanceController : Component
{
    public required PlayerController controller;

    protected override void OnCollisionEnter(Collider other) => controller.PlayerGetUp();
}
