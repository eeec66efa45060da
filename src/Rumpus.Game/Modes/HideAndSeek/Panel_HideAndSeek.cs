/*
 * Fills its labels and binds the stick each time it is enabled, but only when the room manager has
 * a room entity; otherwise the labels and stick stay as they were. Disabling it unbinds the stick,
 * and the binding object is kept for the next time.
 */
namespace Rumpus.Rules;

/// <summary>The mode's plain panel: the room's name and head count, a move stick and a way out.</summary>
public sealed class Panel_HideAndSeek : PanelBase
{
    private MoveStickBinding? _stick;

    public required Label RoomName_text { get; init; }

    public required Label PlayerNum_text { get; init; }

    public required Label PlayerMaxNum { get; init; }

    public JoyStickMove? joyStickMove { get; init; }

    public required VariableJoystick variableJoystick { get; init; }

    /// <summary>The row of the current room's type.</summary>
    public RoomData? data { get; private set; }

    private static RoomInfo? Room => Ravex.Current?.CurRoomInfo;

    public static void onBtn_LeaveRoom() => GameManager.Instance.onLeaveRoom(RoomTypes.HideAndSeek);

    /// <summary>
    /// With no current room both texts become empty.
    /// </summary>
    public void Update_RoomName_text() => (RoomName_text.Text, PlayerMaxNum.Text) = (Room?.name ?? "", $"{Room?.maxPlayers}");

    public void update_playerUi() => PlayerNum_text.Text = $"{Room?.playerList.Count}";

    public void OnRotat(float angle) { }

    protected override void OnEnable()
    {
        if (Runtime.Current.Find<RoomManager>() is { CurRoomEntity: not null } rooms)
        {
            (_stick ??= new MoveStickBinding(variableJoystick)).Bind();
            // The table must hold a row for the room's type, or the lookup throws.
            data = DataManager.Instance.RoomDataDictionary[rooms.Room!.RoomType];
            Update_RoomName_text();
            update_playerUi();
        }
    }

    protected override void OnDisable() => _stick?.Unbind();
}
