/*
 * Runs a room hall on a single screen: mode tiles choose a room type, buttons match, create,
 * filter, page and find, and the answers come back as events. Init builds the tiles and chooses
 * the starting type, and OnEnable subscribes to the events. Requests pass through WhenLoggedIn,
 * which needs a current Ravex. A list request carries the filter and page kept here, and its reply
 * sets the page count that bounds the next page turn.
 */
namespace Rumpus.Rules;

/// <summary>
/// The older hall, which has everything on one screen. The test harness shows it without a login; its requests then say so.
/// </summary>
public sealed class Panel_Main : PanelBase
{
    private const int PageSize = 6;

    private List<GameType> _modes = [];
    private string _filter = "";
    private int _page = 1;
    private int _pages = 1;

    public required SceneObject ModeTiles { get; init; }

    public required Template ModeTile { get; init; }

    public required SceneObject RoomRows { get; init; }

    public required Template RoomRow { get; init; }

    public required Label PageText { get; init; }

    public required TextField roomName { get; init; }

    public required TextField roomID { get; init; }

    /// <summary>The room type of the tile that is switched on.</summary>
    public string ChosenType { get; private set; } = RoomTypes.HideAndSeek;

    public void Btn_Match() => WhenLoggedIn(_ => GameManager.Instance.onMatchRoom(ChosenType));

    public void Btn_CreateRoom(string roomType) => WhenLoggedIn(_ => Panel_BtnCreatRoom.Create(roomName.Text, roomType));

    /// <param name="roomType">Empty for every type.</param>
    public void Btn_Filter(string roomType)
    {
        (_filter, _page) = (roomType, 1);
        // The page is back at 1 by now, as the new filter may have fewer pages than the old one.
        RequestRooms();
    }

    public void Btn_TurnPage(int step)
    {
        // The bound comes from the last reply: on page 3 of 3, a step of 1 stays at 3 and asks for
        // that page again.
        _page = Math.Clamp(_page + step, 1, _pages);
        RequestRooms();
    }

    public void Btn_FindRoom()
    {
        if (roomID.Text.Length == 0)
        {
            Log.Info("输入的房间ID为不合法");
        }
        else
        {
            WhenLoggedIn(ravex => ravex.getRoomByRoomId(roomID.Text));
        }
    }

    public override void Init()
    {
        var rows = DataManager.Instance.RoomDataDictionary.Values;
        _modes = ModeTiles.ShowRows<GameType>(ModeTile, rows.Count);
        foreach (var (tile, row) in _modes.Zip(rows))
        {
            tile.InitUi(row);
            // A tile that goes off chooses the current type again, so clicking the tile that is
            // already on cannot leave the hall without a choice.
            tile.gameTypeToggle.Changed += isOn => Choose(isOn ? tile.Id : ChosenType);
        }

        Choose(RoomTypes.HideAndSeek);
    }

    protected override void OnEnable()
    {
        WhileEnabled.Listen(BaseHEventType.onEnterMainPanel, RequestRooms);
        WhileEnabled.Listen(BaseHEventType.onInitRoom, Hide);
        WhileEnabled.Listen<ResponseEvent>(BaseHEventType.onCall_back_GetRoomList, reply => ShowRooms(reply.RoomList, reply.Total));
        // A found room is shown as a list of one, which also sets the page count to 1 until the
        // next list arrives.
        WhileEnabled.Listen<RoomInfo>(BaseHEventType.onCall_back_getRoomByRoomId, room => ShowRooms([room], total: 1));
        WhileEnabled.Listen<ResponseEvent>(BaseHEventType.onCall_back_getRoomByRoomId_Fail, OnRefused);
        WhileEnabled.Listen<ResponseEvent>(BaseHEventType.onCall_back_joinRoom_Fail, OnRefused);
        WhileEnabled.Listen<ResponseEvent>(BaseHEventType.onMatchRoom_Fail, OnRefused);
    }

    private static void OnRefused(ResponseEvent reply)
    {
        GameManager.Instance.Panel_Loading_Rotate?.Hide();
        GameManager.Instance.ShowToast(Panel_tip.ReasonOf(reply));
    }

    /// <summary>
    /// Without a login the request is not run, and the player sees the message for NotInitialised
    /// instead.
    /// </summary>
    private static void WhenLoggedIn(Action<Ravex> request)
    {
        if (Ravex.Current is { } ravex)
        {
            request(ravex);
        }
        else
        {
            GameManager.Instance.ShowToast(Panel_tip.getErrorMsgByCode(ReplyCode.NotInitialised));
        }
    }

    private void RequestRooms() => WhenLoggedIn(ravex => ravex.GetRoomList(_page, PageSize, _filter, descending: true));

    private void Choose(string roomType)
    {
        // Set before the toggles: a tile that goes off below and raises Changed reads this value,
        // and would otherwise choose the old type again.
        ChosenType = roomType;
        _modes.ForEach(tile => tile.gameTypeToggle.IsOn = tile.Id == roomType);
    }

    private void ShowRooms(IReadOnlyList<RoomInfo> rooms, int total)
    {
        // Rounds up: 13 rooms give 18 / 6 = 3 pages, 12 give 17 / 6 = 2. An empty list still
        // counts as one page, which keeps the range in Btn_TurnPage valid.
        _pages = Math.Max(1, (total + PageSize - 1) / PageSize);
        // The list may have shrunk below the requested page. Only the text is capped here; _page
        // itself is corrected by the next turn.
        PageText.Text = $"{Math.Min(_page, _pages)}/{_pages}";
        foreach (var (place, row) in RoomRows.ShowRows<RoomListItem>(RoomRow, rooms.Count).Index())
        {
            row.SetItemData(new ItemData(place, rooms[place]));
        }
    }
}
