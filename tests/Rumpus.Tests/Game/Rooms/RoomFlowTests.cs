/*
 * Runs one or two lobby clients against the server to check how rooms are created, joined, listed,
 * matched and left, and how the client reports a failed login or a lost connection. Actions go
 * through Do, so that Ravex.Instance is the one of the client in question, and results are read
 * from its events, room or panels. Several tests clear the recorded events first, since their
 * assertions count events or compare the order in which they came.
 */
using static Rumpus.Rules.GameManager.BaseHEventType;

namespace Rumpus.Tests;

/// <summary>Real clients finding each other on the real server.</summary>
public sealed class RoomFlowTests : IDisposable
{
    private readonly GameRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void PlayersCreateJoinChangeAndLeaveAndTheOthersHearOfItInOrder()
    {
        var (ann, bo) = (_rig.InLobby("ann"), _rig.InLobby("bo"));
        ann.Do(() => Ravex.Instance.CreateNewRoom("den", RoomTypes.Bomb));
        var room = (RoomInfo)ann.UntilEvent(onInitRoom).Sender!;
        Assert.Equal(RoomTypes.Bomb, ann.Manager.m_Game.Type);
        Assert.True(ann.Rooms.Panel_PatchRoom!.IsShown);

        // The refused join comes first, and its events are cleared below, so that the successful
        // join must work after a failure and the sequences start from there.
        bo.Do(() => Ravex.Instance.joinRoom("no such room", RoomTypes.Bomb));
        Assert.Equal(ReplyCode.NoSuchRoom, ((ResponseEvent)bo.UntilEvent(onCall_back_joinRoom_Fail).Sender!).Code);

        ann.Events.Clear();
        bo.Events.Clear();
        bo.Do(() => Ravex.Instance.joinRoom(room.id, RoomTypes.Bomb));
        _rig.Run(0.5f);
        bo.Do(() =>
        {
            Ravex.Instance.ChangeRoomPlayerProfile(Ravex.StartingProfile(RoomTypes.Bomb, animalType: 4));
            Ravex.Instance.ChangeCustomPlayerStatus(1);
        });
        _rig.Run(0.5f);
        Assert.Equal(4, ann.Get(() => CharacterManager.Instance.PropAndSkillDictionary[bo.Id].AnimalType));
        // The creator holds index 0 and the one who joined index 1, which also gives them roles
        // "1" and "2".
        Assert.Equal(1ul, ann.Room!.playerList[1].customPlayerStatus);
        Assert.Equal("bo", ann.Get(() => CharacterManager.Instance.characterSdkDictionary[bo.Id]));
        Assert.Equal(["1", "2"], [ann.Manager.role, bo.Manager.role]);

        bo.Do(() => Ravex.Instance.LeaveRoom());
        _rig.Run(0.5f);
        Assert.Null(bo.Room);
        Assert.Equal([ann.Id], ann.Room!.playerList.Select(player => player.id));
        // Filtering by the expected list drops unrelated types but keeps repeats, so one profile
        // event too many would fail. Two are right: one that follows joining by itself and one
        // from the explicit call.
        BaseHEventType[] ofOthers =
            [OnPlayerJoinRoom, OnChangeRoomPlayerProfile, OnChangeRoomPlayerProfile, OnChangeCustomPlayerStatus, OnPlayerLeaveRoom];
        Assert.Equal(ofOthers, ann.Events.Select(evt => evt.Type).Where(ofOthers.Contains));
        BaseHEventType[] ofOwn = [onInitRoom, onCall_back_joinRoom_Succeed, onCancleLoading, onCancleLoading, onCancleLoading, onLeaveRoom];
        Assert.Equal(ofOwn, bo.Events.Select(evt => evt.Type).Where(ofOwn.Contains));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BothWaysOfMatchingBringTwoPlayersTogether(bool byRoom)
    {
        RigClient[] players = [_rig.InLobby("ann"), _rig.InLobby("bo")];
        foreach (var player in players)
        {
            // onTempMatchPlayers takes no mode as argument, so the type is set beforehand for both
            // ways.
            player.Manager.m_Game.Type = RoomTypes.Snowball;
            player.Do(byRoom ? () => player.Manager.onMatchRoom(RoomTypes.Snowball) : () => Ravex.Instance.onTempMatchPlayers());
        }

        _rig.UntilAll("both are in one room", () => Ravex.Instance.CurRoomInfo is { type: RoomTypes.Snowball, playerList.Count: 2 });
        // Only matching by room raises OnMatchRoom_Succeed. The other way brings the players
        // together without it.
        Assert.All(players, player => Assert.Equal(byRoom ? 1 : 0, player.Heard(OnMatchRoom_Succeed)));
    }

    [Fact]
    public void TheRoomListHoldsTheLastReplyAndAsksOnceForTwoRequests()
    {
        var (ann, bo) = (_rig.InLobby("ann"), _rig.InLobby("bo"));
        ann.Do(() => Ravex.Instance.CreateNewRoom("den", RoomTypes.Bomb));
        var list = bo.Get(() => Scene.Create("list").Add<DataSourceMgr>());
        bo.Events.Clear();
        list.RequestRefreshDataList(null);
        // The second request follows 0.9 seconds after the first and must not lead to another
        // question to the server, so one reply is counted.
        _rig.Run(0.9f);
        list.RequestRefreshDataList(null);
        _rig.Run(2);
        Assert.Equal(1, bo.Heard(onCall_back_GetRoomList));
        Assert.Equal(("den", "1"), (list.GetItemDataByIndex(0)!.mRoomName, list.GetItemDataByIndex(0)!.mRoomPeople));
        // One room in the list means index 0 is filled, and an index past the end gives null
        // instead of throwing.
        Assert.Null(list.GetItemDataByIndex(1));
    }

    [Fact]
    public void ASecondLoginAndASecondInitLeaveOneOfEverySubscription()
    {
        var ann = _rig.InLobby("ann").LogIn();
        _rig.Run(1);
        // Called directly, on top of the second login. If either left a subscription doubled, the
        // single room and the single profile change below would be heard more often than expected.
        ann.Do(ann.Manager.onDisconnectionReconnection);
        _rig.Run(1);
        ann.Do(() => Ravex.Instance.matchPlayers(1, RoomTypes.Bomb));
        _rig.Run(1);
        ann.Do(() => Ravex.Instance.ChangeRoomPlayerProfile(Ravex.StartingProfile(RoomTypes.Bomb, 2)));
        _rig.Run(1);

        // The line-up sends the profile once by itself.
        Assert.Equal((1, 2), (ann.Heard(onInitRoom), ann.Heard(OnChangeRoomPlayerProfile)));
    }

    [Theory]
    [InlineData(true, ReplyCode.ConnectTimeout)]
    [InlineData(false, ReplyCode.LoginRefused)]
    public void ALoginThatFailsShowsTheToastForItsCode(bool isUnreachable, int code)
    {
        var ann = _rig.Play(RoomTypes.Bomb, new("ann") { Adjust = options => isUnreachable ? options : WithWrongKey(options) });
        if (isUnreachable)
        {
            // Cut before any time is run, so that the login meets a dead link and ends in a
            // timeout.
            ann.Link.Cut();
        }

        ann.Until("the toast shows", () => ann.Shows(Panel_tip.getErrorMsgByCode(code)));
        Assert.True(ann.Manager.PanelLogging!.IsShown);

        static ClientOptions WithWrongKey(ClientOptions options)
        {
            options.Services.SecretKey = new string('0', 40);
            return options;
        }
    }

    [Fact]
    public void TheNetworkNoticeGoesByItselfAfterAShortDropAndByItsButtonAfterALongOne()
    {
        var ann = _rig.InLobby("ann");
        ann.Do(() => Ravex.Instance.CreateNewRoom("den", RoomTypes.Bomb));
        ann.UntilEvent(onInitRoom);
        var notice = ann.Manager.Panel_tip1!;

        ann.Link.Cut();
        ann.Until("the notice shows", () => notice.IsShown);
        ann.Link.Mend();
        ann.Until("the notice goes", () => !notice.IsShown);
        Assert.NotNull(ann.Room);

        // After the short drop the notice went without a click and the room was kept. After 20
        // seconds away the button has to be pressed, and the client ends in the lobby without its
        // room.
        ann.Link.Cut();
        _rig.Run(20);
        ann.Link.Mend();
        ann.Click("重新连接");
        ann.UntilEvent(onLeaveRoom);
        Assert.False(notice.IsShown);
        Assert.False(ann.Rooms.Panel_PatchRoom!.IsShown);
        Assert.True(ann.Manager.Panel_Start!.IsShown);
    }
}
