/*
 * Feeds the texts of server commands into one client's message parser and checks which events come
 * out. The constructor brings that client into the lobby, lets half a second pass and forgets the
 * events heard so far, so each test starts from a quiet client in no match. The routing tests go
 * through Route, which parses a text and takes the resulting events off the manager's queue; the
 * test of the member index delivers its command through the client's Receive instead and looks at
 * what was heard.
 */
using static Rumpus.Rules.GameManager.BaseHEventType;

namespace Rumpus.Tests;

public sealed class CommandRoutingTests : IDisposable
{
    private readonly GameRig _rig = new();
    private readonly RigClient _ann;

    public CommandRoutingTests()
    {
        _ann = _rig.InLobby("ann");
        _rig.Run(0.5f);
        _ann.Events.Clear();
    }

    /// <summary>
    /// The second column is raw JSON, spliced in after "data":, so outer quotes belong to it.
    /// Clip_SC therefore carries a string that itself holds JSON, and the quoted "5" in it must
    /// still come out as the number 5.
    /// </summary>
    public static TheoryData<ServerCmd, string, object> Payloads => new()
    {
        { ServerCmd.Clip_SC, "\"[2,\\\"5\\\"]\"", new List<int> { 2, 5 } },
        { ServerCmd.StepClip_CSSC, "\"5\"", 5 },
        { ServerCmd.Resurrection, """{"p":{"Index":"7"}}""", new List<ServerMsg.ResurrectionMgs> { new(7, "p") } },
        {
            ServerCmd.BarrageGift, """{"id":1,"PosIndex":3,"key":"头盔","x":"1.5","z":-2}""",
            new ServerMsg.BarrageGift(1, 3, "头盔", new(1.5f, 1, -2))
        },
        {
            ServerCmd.RequestPickup_BarrageGift, """{"playerClientId":"p","BarrageGift_id":4,"key":"k"}""",
            new ServerMsg.Pickup_BarrageGift("p", 4, "k")
        },
        {
            ServerCmd.GameSceneProps, """{"WeaponId":3,"index":1,"posId":7,"Time":15}""",
            new ServerMsg.GameSceneProps(3, posIndex: 7, index: 1, 15)
        },
        { ServerCmd.PickUpGameSceneProps, """{"WeaponId":3,"playerId":"p"}""", new ServerMsg.GameSceneProps_PickUp(3, "p") },
        { ServerCmd.FaultyHairdryersRotate, """{"RotationY":135}""", new ServerMsg.FaultyHairdryersRotate(135) },
    };

    public void Dispose() => _rig.Dispose();

    [Theory]
    [MemberData(nameof(Payloads))]
    public void ACommandBecomesOneEventWithItsRecord(ServerCmd cmd, string data, object sender)
    {
        // In the lobby the client has no match data, so an empty set is put in place by hand
        // before the command is routed.
        _ann.Rooms.GameData = new GameData();
        // With three dollar signs only triple braces open a hole. Of the five closing braces after
        // data, three end the hole and two close the JSON objects. The command number travels as
        // quoted text.
        Assert.Equal(sender, Assert.Single(Route($$$"""{"MyMgs":{"cmd":"{{{(int)cmd}}}","data":{{{data}}}}}""")).Sender);
    }

    [Fact]
    public void ResultsMayLackEitherNumberAndGiftsMayBeMissing()
    {
        var results = (List<SettlementData>)Route("""{"MyMgs":{"cmd":5,"data":{"a":{},"b":{"HaloNum":2}}}}""")[0].Sender!;
        // The empty entry "a" yields zeros for both numbers, and "b", which has only HaloNum, gets
        // a score of 0.
        Assert.Equal([("a", 0f, 0), ("b", 0f, 2)], results.Select(result => (result.Name, result.Score, result.HaloNum)));

        var gifts = _ann.Manager.DataManager.BarrageGiftDataDictionary.GetValueOrDefault(RoomTypes.HideAndSeek, []);
        var tick = Route("""{"MyMgs":{"cmd":19,"data":{"GameTime":3,"BarrageGifts":{}}}}""")[0];
        var counts = (Dictionary<string, ServerMsg.CharGame>)tick.Sender!;
        // Though the command lists no gifts, each gift the tables hold for the mode must appear
        // with a count of 0, in the order of the table.
        Assert.Equal(gifts.Select(gift => (gift.name, 0)), counts.Select(count => (count.Key, count.Value.numChar)));
        Assert.Null(_ann.Rooms.GameData);
    }

    [Theory]
    [InlineData("""{"MyMgs":{"cmd":47}}""")]
    [InlineData("""{"MyMgs":{"cmd":22,"data":{}}}""")]
    [InlineData("""{"MyMgs":{"cmd":31,"data":{}}}""")]
    [InlineData("""{"MyMgs":{"cmd":33,"data":{"characterId":"p","FruitId":1}}}""")]
    public void CommandsForNobodyHereDoNothing(string text) => Assert.Empty(Route(text));

    /// <summary>
    /// The texts break at different depths. In the fourth, a complete entry "a" comes before an
    /// incomplete "b", so a parser that stored entries as it read them would leave a name behind
    /// for the last assertion to find.
    /// </summary>
    [Theory]
    [InlineData("not JSON")]
    [InlineData("""{"MyMgs":{"cmd":"nine"}}""")]
    [InlineData("""{"MyMgs":{"cmd":8,"data":{"a":{"Index":1},"a":{"Index":2}}}}""")]
    [InlineData("""{"MyMgs":{"cmd":24,"data":{"a":{"index":0,"name":"A","role":"1","playerJoin":"1"},"b":{"index":1}}}}""")]
    [InlineData("""{"MyMgs":{"cmd":2,"data":{"RoomState":2,"StartGameTime":1,"HuntingDateTime":0,"PlayerDataList":{"a":{"Time":0}}}}}""")]
    public void AnUnreadableCommandIsDroppedWhole(string text)
    {
        _ann.Tolerate(Ravex.DroppedCommand);
        Assert.Empty(Route(text));
        Assert.StartsWith(Ravex.DroppedCommand, _ann.Lines[^1].Message);
        Assert.Null(_ann.Rooms.GameData);
        Assert.Equal(RoomManager.RoomStateEnum.CreateRoom, _ann.Rooms.RoomState);
        Assert.Empty(_ann.Get(() => CharacterManager.Instance.characterSdkDictionary));
    }

    [Fact]
    public void AMemberIndexOfMinusOneLosesNoNames()
    {
        const string Rest = "\"role\":\"2\",\"playerJoin\":\"2\"";
        // With a single member, index 0 is valid and -1 points at none. Both names must still be
        // announced, and only "b" can mark the member as used.
        _ann.Do(() => Vemq.Inst.userLoginRet.member = [new Member()]);
        _ann.Receive(ServerCmd.upLoadGameOpenid, $$$"""{"a":{"index":-1,"name":"A",{{{Rest}}}},"b":{"index":0,"name":"B",{{{Rest}}}}}""");
        Assert.Equal(["a", "b"], _ann.Senders<string>(SetPrepareNameUi));
        Assert.True(_ann.Get(() => Vemq.Inst.userLoginRet.member![0].isUse));
    }

    // Takes the events off the queue, so that no listener has to cope with a match that is not there.
    private List<BaseHEvent> Route(string text)
    {
        _ann.Do(() => Ravex.Instance.MessageParsing(text));
        // Copied before the clear, which would otherwise empty the returned list too.
        var events = _ann.Manager.MsgObject.ToList();
        _ann.Manager.MsgObject.Clear();
        return events;
    }
}
