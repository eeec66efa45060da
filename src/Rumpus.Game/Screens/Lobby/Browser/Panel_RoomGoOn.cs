/*
 * Shows the rooms held by Rooms in a recycling list whose row 0 is a tip. A pull moves TipStatus
 * from None to WaitRelease, letting go moves it to WaitLoad and requests a refresh, the list event
 * moves it to Loaded, and a timer returns it to None. List and search replies are heard only while
 * the panel is enabled. Refusals of a join or a match are heard from creation on, because
 * AwaitRoom has hidden the panel by then and a refusal must bring it back.
 */
namespace Rumpus.Rules;

/// <summary>The room browser: the selected mode's rooms, under a first row that refreshes them when the list is pulled down.</summary>
public sealed class Panel_RoomGoOn : PanelBase
{
    private const float PullToRefresh = 80;
    private const float LoadedSeconds = 0.7f;

    private bool _isAwaitingRoom;

    /// <summary>
    /// The order matters: OnScrolled treats everything up to WaitRelease as a pull that may still
    /// change, and everything after it as a load in progress or just finished.
    /// </summary>
    public enum LoadingTipStatus
    {
        None,
        WaitRelease,
        WaitLoad,
        Loaded,
    }

    public required RecyclingList List { get; init; }

    public required DataSourceMgr Rooms { get; init; }

    /// <summary>The first row, which has one label.</summary>
    public required Template TipRow { get; init; }

    public required Template RoomRow { get; init; }

    public required TextField roomID { get; init; }

    public LoadingTipStatus TipStatus { get; private set; }

    private static GameManager Manager => GameManager.Instance;

    private string Tip => TipStatus switch
    {
        LoadingTipStatus.WaitRelease => "松开更新房间列表",
        LoadingTipStatus.WaitLoad => "房间数据请求中...",
        LoadingTipStatus.Loaded => "更新房间信息成功",
        _ => Rooms.TotalItemCount > 0 ? "下拉可以刷新" : "还没有房间，下拉刷新或者创建一个吧",
    };

    public override void Show(params object[] args)
    {
        base.Show(args);
        (_isAwaitingRoom, TipStatus) = (false, LoadingTipStatus.None);
        // Draws what Rooms holds already; the reply to the request below draws it again through
        // OnListed.
        ShowRooms();
        Ravex.Instance.GetRoomList(1, Rooms.mTotalDataCount, Manager.CurSelected_GameMode, descending: true);
    }

    /// <summary>Hides the browser until the room that has just been asked for is refused, if it is.</summary>
    public void AwaitRoom()
    {
        Hide();
        // Only this flag lets OnRoomRefused act. It is cleared when a room is entered, and by
        // Show, so a browser opened again by hand ignores a late refusal.
        _isAwaitingRoom = true;
    }

    public void btn_Open_Panel_ModePopup() => Manager.Open_Panel_ModePopup();

    public void Btn_FindRoom()
    {
        if (roomID.Text.Length == 0)
        {
            Manager.ShowToast(Panel_BtnJoinRoom.NoRoomId);
        }
        else
        {
            Ravex.Instance.getRoomByRoomId(roomID.Text);
        }
    }

    public void Btn_Close() => Hide();

    protected override void OnCreate()
    {
        List.Scroller.Scrolled += OnScrolled;
        List.Scroller.DragEnded += OnReleased;
        this.Listen(BaseHEventType.onInitRoom, () => _isAwaitingRoom = false);
        this.Listen<ResponseEvent>(BaseHEventType.onCall_back_joinRoom_Fail, reply => OnRoomRefused("加入房间失败", reply));
        this.Listen<ResponseEvent>(BaseHEventType.onMatchRoom_Fail, reply => OnRoomRefused("创建房间失败", reply));
    }

    protected override void OnEnable()
    {
        WhileEnabled.Listen(BaseHEventType.onCall_back_GetRoomList, OnListed);
        WhileEnabled.Listen(BaseHEventType.onCall_back_getRoomByRoomId, ShowRooms);
        WhileEnabled.Listen<ResponseEvent>(BaseHEventType.onCall_back_GetRoomList_Fail, reply => Fail("查询房间列表失败", reply));
        WhileEnabled.Listen<ResponseEvent>(BaseHEventType.onCall_back_getRoomByRoomId_Fail, reply => Fail("查询房间失败", reply));
    }

    /// <summary>
    /// One row more than there are rooms: five rooms make six rows, and none leaves the tip alone.
    /// </summary>
    private void ShowRooms() => List.SetItems(Rooms.TotalItemCount + 1, place => place == 0 ? TipRow : RoomRow, Fill);

    /// <summary>
    /// Row 3 shows item 2, since the tip takes row 0. Where Rooms has no item for the index, the
    /// row keeps its content.
    /// </summary>
    private void Fill(SceneObject row, int place)
    {
        if (place == 0)
        {
            row.GetInChildren<Label>()!.Text = Tip;
        }
        else if (Rooms.GetItemDataByIndex(place - 1) is { } room)
        {
            row.Require<RoomListItem>().SetItemData(room);
        }
    }

    private void SetTip(LoadingTipStatus status)
    {
        if (status != TipStatus)
        {
            TipStatus = status;
            // Tip reads TipStatus, so the status is set first. If row 0 has no object now, nothing
            // is written, and Fill takes the current tip when the list next fills that row.
            List.RowOf(0)?.GetInChildren<Label>()!.Text = Tip;
        }
    }

    private void OnScrolled(float position)
    {
        // A drag during a load must not overwrite WaitLoad, or OnListed would neither hide the
        // rotating panel nor report success.
        if (List.Scroller.IsDragging && TipStatus <= LoadingTipStatus.WaitRelease)
        {
            // The offset is negative above the top: at -90 letting go will refresh, at -50 it will
            // not, so pulling back before the release cancels.
            SetTip(List.Scroller.Offset < -PullToRefresh ? LoadingTipStatus.WaitRelease : LoadingTipStatus.None);
        }
    }

    private void OnReleased()
    {
        if (TipStatus == LoadingTipStatus.WaitRelease)
        {
            SetTip(LoadingTipStatus.WaitLoad);
            Manager.Open_Panel_Loading_Rotate();
            Rooms.RequestRefreshDataList(null);
        }
    }

    private void OnListed()
    {
        ShowRooms();
        // The list that Show asks for normally arrives in None, and then changes neither the tip
        // nor the rotating panel.
        if (TipStatus == LoadingTipStatus.WaitLoad)
        {
            Manager.Panel_Loading_Rotate?.Hide();
            SetTip(LoadingTipStatus.Loaded);
            WhileEnabled.After(LoadedSeconds, () => SetTip(LoadingTipStatus.None));
        }
    }

    private void OnRoomRefused(string what, ResponseEvent reply)
    {
        if (_isAwaitingRoom)
        {
            // Show clears the flag, so one request brings the browser back once. It also resets
            // the tip and asks for the list afresh.
            Show();
            Fail(what, reply);
        }
    }

    /// <summary>
    /// Returning the tip to None also lets the player pull again, which WaitLoad would block.
    /// </summary>
    private void Fail(string what, ResponseEvent reply)
    {
        SetTip(LoadingTipStatus.None);
        Manager.Panel_Loading_Rotate?.Hide();
        Manager.ShowToast(reply.Msg.Length > 0 ? $"{what}：{reply.Msg}" : what);
    }
}
