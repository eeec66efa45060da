namespace Rumpus.Rules;

/// <summary>The rows behind a room list: the rooms of the service's last list or look-up.</summary>
public sealed class DataSourceMgr : Component
{
    private const float RefreshDelay = 1;

    private readonly List<ItemData> mItemDataList = [];
    private Action? mOnRefreshFinished;
    private float mDataRefreshLeftTime;
    private bool mIsWaittingRefreshData;

    public static DataSourceMgr Get => Runtime.Current.Get(static () => Scene.FindAll<DataSourceMgr>().First());

    /// <summary>The page size of a refresh.</summary>
    public int mTotalDataCount { get; set; } = 1000;

    // The load-more step of the list view, which nothing uses.
    public Action? mOnLoadMoreFinished { get; set; }

    public int mLoadMoreCount { get; set; } = 20;

    public float mDataLoadLeftTime { get; set; }

    public bool mIsWaitLoadingMoreData { get; set; }

    public int TotalItemCount => mItemDataList.Count;

    public ItemData? GetItemDataByIndex(int index) => mItemDataList.ElementAtOrDefault(index);

    /// <summary>Asks for the list a second after the last such call. The action runs then, before the reply.</summary>
    public void RequestRefreshDataList(Action? onFinished)
    {
        mOnRefreshFinished = onFinished;
        mDataRefreshLeftTime = RefreshDelay;
        mIsWaittingRefreshData = true;
    }

    protected override void OnEnable()
    {
        WhileEnabled.Listen<ResponseEvent>(BaseHEventType.onCall_back_GetRoomList, reply => Fill(reply.RoomList));
        WhileEnabled.Listen<RoomInfo>(BaseHEventType.onCall_back_getRoomByRoomId, room => Fill([room]));
    }

    protected override void OnFrame()
    {
        if (mIsWaittingRefreshData && (mDataRefreshLeftTime -= Clock.Delta) <= 0)
        {
            mIsWaittingRefreshData = false;
            Ravex.Instance.GetRoomList(1, mTotalDataCount, GameManager.Instance.CurSelected_GameMode, descending: true);
            mOnRefreshFinished?.Invoke();
        }
    }

    private void Fill(IEnumerable<RoomInfo> rooms)
    {
        mItemDataList.Clear();
        mItemDataList.AddRange(rooms.Select((room, place) => new ItemData(place, room)));
    }
}
