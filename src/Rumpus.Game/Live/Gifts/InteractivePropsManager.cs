namespace Rumpus.Rules;

/// <summary>
/// Turns the audience's gifts into counts on the match display and into items in the arena. The game server counts them, fires them
/// and decides who picks an item up. A display without a gift widget, as in the package build, ignores them all.
/// </summary>
public sealed partial class InteractivePropsManager : Component
{
    private const string NamelessViewer = "无名观众";

    public static InteractivePropsManager Instance => Runtime.Current.Require<InteractivePropsManager>();

    /// <summary>Null outside a match's scene.</summary>
    public static InteractivePropsManager? Current => Runtime.Current.Find<InteractivePropsManager>();

    private static MyRoom? Room => RoomManager.Instance.Room;

    private static MyCamera? Lens => Camera.Main?.Object.Get<MyCamera>();

    // Null once the match is over or left: a firing still under way would else drop its item into a room that is gone, or onto the podium.
    private static Panel_play? Display =>
        RoomManager.Instance is { Room: not null, RoomState: not RoomManager.RoomStateEnum.Receive } rooms ? rooms.Panel_play : null;

    private static PlayPopsBase? CountWidget => Display?.BarrageProps;

    /// <summary>The feet of the player at a place in the room's list, which wraps round. Null if he has no body.</summary>
    public static SceneObject? RandomPlayerTransform(int id) => Ravex.Current?.CurRoomInfo?.playerList is { Count: > 0 } players
        ? CharacterManager.Instance.Find(players[(int)((uint)id % players.Count)].id)?.Control?.CharacterObj?.Chicken_Ragdoll_Transform
        : null;

    /// <summary>A spawn point.</summary>
    public static SceneObject? RandomBombTransform(int id) => Room?.GetResurrectionPos(id);

    public void AddEventListener()
    {
        // The display calls this at every showing; a second set of listeners would fire each gift twice, two items from one gift.
        WhileEnabled.ListenOnce<Dictionary<string, ServerMsg.CharGame>>(BaseHEventType.Update_GameTime, Update_GameTime);
        WhileEnabled.ListenOnce<ServerMsg.BarrageGift>(BaseHEventType.BarrageGift, BarrageGift);
        WhileEnabled.ListenOnce<ServerMsg.Pickup_BarrageGift>(BaseHEventType.Pickup_BarrageGift, Pickup_BarrageGift);
        WhileEnabled.ListenOnce(BaseHEventType.Receive, TakeHelmetsOff);
    }

    protected override void OnCreate() => Runtime.Current.Set(this);

    /// <summary>The item has come: the marquee says so, and the count starts again.</summary>
    private static void Announce(GiftTip gift, PlayPopsBase? widget)
    {
        Display?.marqueeTips.MessageReceiving((int)gift);
        widget?.targetNum = 0;
    }

    private static void Fire(GiftTip gift, PlayPopsBase? widget, Action next)
    {
        if (widget is not null)
        {
            FiringAnimation.Play(gift, widget, () => IfStillOn(next));
        }
    }

    private static void IfStillOn(Action step)
    {
        if (Display is not null)
        {
            step();
        }
    }

    private void Later(float seconds, Action step) => this.After(seconds, () => IfStillOn(step));

    private void Update_GameTime(Dictionary<string, ServerMsg.CharGame> counts)
    {
        foreach (var (gift, count) in counts)
        {
            Action<int, string>? forward = gift switch
            {
                BarrageGiftData.Leaves => UpdateHaystackUI,
                BarrageGiftData.Helmet => UpdateSaucepanUI,
                BarrageGiftData.Snowman => UpdateSnowmanUI,
                _ => null,
            };
            foreach (var name in count.nickList)
            {
                forward?.Invoke(count.numChar, name == "" ? NamelessViewer : name);
            }
        }
    }

    private void BarrageGift(ServerMsg.BarrageGift gift)
    {
        switch (gift.key, CountWidget)
        {
            case (BarrageGiftData.Leaves, HaystackUI):
                HaystackAnimator(gift.posIndex, gift.pos);
                HideAndSeekRoomGameData.Current?.InitHaystack(gift.posIndex);
                break;
            case (BarrageGiftData.Helmet, SaucepanUI):
                SaucepanAnimator(gift.posIndex, gift.id);
                break;
            case (BarrageGiftData.Snowman, SnowmanUI):
                SnowmanAnimator(gift.posIndex, gift.id);
                break;
        }
    }

    private void Pickup_BarrageGift(ServerMsg.Pickup_BarrageGift pickup)
    {
        switch (pickup.key)
        {
            case BarrageGiftData.Helmet:
                SaucepanDic.GetValueOrDefault(pickup.BarrageGiftId)?.PickUp(pickup.playerId);
                break;
            case BarrageGiftData.IceBall:
                LiveIceBallDic.GetValueOrDefault(pickup.BarrageGiftId)?.PickUp(pickup.playerId);
                break;
            case BarrageGiftData.Snowman:
                SnowmanDic.Remove(pickup.BarrageGiftId, out var snowman);
                snowman?.PickUp(pickup.playerId);
                OpenLv5(pickup);
                break;
        }
    }
}
