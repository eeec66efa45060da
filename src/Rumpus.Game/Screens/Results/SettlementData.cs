namespace Rumpus.Rules;

/// <summary>One player's result. Results sort best first.</summary>
/// <param name="Name">The player id.</param>
public sealed record SettlementData(float Score, int HaloNum, string Name) : IComparable<SettlementData>
{
    public SettlementData(float score, string name)
        : this(score, 0, name)
    {
    }

    public int CompareTo(SettlementData? other) => other?.Score.CompareTo(Score) ?? 1;
}
