/*
 * Redraws the whole row of seats from the current room's player list on enabling, and again
 * whenever a player joins, leaves, or changes profile or status. The same pass works out whether
 * all are ready, and the frame update reads only that flag to move the bar. The buttons merely
 * forward requests to CharacterManager or Ravex and never touch the seats themselves.
 */
namespace Rumpus.Rules;

/// <summary>The older room screen: a row of seats with the player in the middle, and a bar that fills once all are ready.</summary>
public sealed class Panel_RoomMain : PanelBase
{
    private const float FillSeconds = 3;
    private const int FewestPlayers = 2;

    private bool _areAllReady;

    public required List<RoomSeatItem> Seats { get; init; }

    public required Image Progress { get; init; }

    private static CharacterManager Characters => CharacterManager.Instance;

    public void Btn_BePrepared() => Characters.SetStatus(1);

    public void Btn_CanclePrepare() => Characters.SetStatus(0);

    public void SetProp(int order, int propId, int num) => Characters.SetProp(order, propId, num);

    public void ClearProp(int order) => SetProp(order, PropId.None, 0);

    public void SetSkill(int skillId) => Characters.SetSkill(skillId);

    public void ClearSkill() => SetSkill(-1);

    public void Btn_onLeaveRoom() => Ravex.Instance.LeaveRoom();

    protected override void OnEnable()
    {
        WhileEnabled.Listen(BaseHEventType.OnPlayerJoinRoom, ShowSeats);
        WhileEnabled.Listen(BaseHEventType.OnPlayerLeaveRoom, ShowSeats);
        WhileEnabled.Listen(BaseHEventType.OnChangeRoomPlayerProfile, ShowSeats);
        WhileEnabled.Listen(BaseHEventType.OnChangeCustomPlayerStatus, ShowSeats);
        WhileEnabled.Listen(BaseHEventType.onCancleLoading, static () => GameManager.Instance.Panel_Loading_Rotate?.Hide());
        WhileEnabled.Listen(BaseHEventType.onLeaveRoom, Hide);
        WhileEnabled.Listen(BaseHEventType.onStartGame, Hide);
        ShowSeats();
    }

    /// <summary>
    /// A frame of 0.03 seconds adds 0.01, so the bar is full after three seconds. One player
    /// falling back to unready empties it on the next frame.
    /// </summary>
    protected override void OnFrame() => Progress.FillAmount = _areAllReady ? Progress.FillAmount + Clock.Delta / FillSeconds : 0;

    private void ShowSeats()
    {
        var players = Ravex.Current?.CurRoomInfo?.playerList ?? [];
        var others = new Queue<PlayerInfo>(players.Where(player => player.id != Ravex.OwnId));
        foreach (var (place, seat) in Seats.Index())
        {
            // With five seats, place 2 takes the own player, and 0, 1, 3 and 4 take the others in
            // list order. Places left over get null, and players beyond the last seat are not
            // shown.
            seat.Show(
                place == Seats.Count / 2 ? players.Find(player => player.id == Ravex.OwnId) : others.TryDequeue(out var next) ? next : null);
        }

        // The minimum also covers the empty list, for which TrueForAll alone would answer true.
        _areAllReady = players.Count >= FewestPlayers && players.TrueForAll(player => player.customPlayerStatus != 0);
    }
}
