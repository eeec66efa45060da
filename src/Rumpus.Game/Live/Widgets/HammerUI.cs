namespace Rumpus.Rules;

/// <summary>Counts the hammers of a bomb match.</summary>
public sealed class HammerUI : GiftProps
{
    public override void Init() => StartCounting(row: 1);
}
