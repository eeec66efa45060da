namespace Rumpus.Rules;

/// <summary>A bubble that rises to report a knock-out.</summary>
public sealed class topRight : Component
{
    private const float Rise = 230;
    private const float RiseSeconds = 1;
    private const float ShownSeconds = 1.5f;

    public required Label TipsText { get; init; }

    public required Image Portrait { get; init; }

    public void SetTips(string playerId)
    {
        // A hunted player who has left the match has no character to name, and reading its name would throw.
        if (CharacterManager.Instance.Find(playerId) is not { } victim)
        {
            return;
        }

        TipsText.Text = Ravex.Current?.RoomType switch
        {
            RoomTypes.HideAndSeek => $"{victim.PlayerInfo.name}被猎人打晕啦，做个美梦",
            RoomTypes.Bomb => $"{victim.PlayerInfo.name}被炸成了黑炭，让他睡会儿",
            _ => TipsText.Text,
        };
        Portrait.Sprite = Portraits.Plain(victim.CharacterData.id);

        Object.Active = true;
        Object.TweenLocalPosition(Axis.Y, Rise, RiseSeconds);
        this.After(ShownSeconds, BattleReportHide);
    }

    public void BattleReportHide()
    {
        Object.LocalPosition = Object.LocalPosition with { Y = 0 };
        Object.Active = false;
    }
}
