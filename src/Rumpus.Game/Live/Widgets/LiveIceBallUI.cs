namespace Rumpus.Rules;

/// <summary>Counts the ice balls of a snowball match.</summary>
public sealed class LiveIceBallUI : GiftProps
{
    public override void Init() => StartCounting(row: 0);
}
