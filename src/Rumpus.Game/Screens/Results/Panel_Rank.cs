namespace Rumpus.Rules;

/// <summary>The three boards of honour, which can be looked at in the pre-match room until its countdown starts.</summary>
public sealed class Panel_Rank : PanelBase
{
    public required RankTitle rankScourge { get; init; }

    public required RankTitle rankVictory { get; init; }

    public required RankTitle rankDeath { get; init; }

    public void Btn_Close() => Hide();

    /// <summary>Shows the boards' entries, a frame later.</summary>
    public IEnumerable<Wait> onGetRank()
    {
        yield return Wait.NextFrame;
        rankScourge.onGetRank();
        rankVictory.onGetRank();
        rankDeath.onGetRank();
    }

    protected override void OnEnable() => WhileEnabled.Listen(BaseHEventType.onBeginsCountdown_SC, Hide);
}
