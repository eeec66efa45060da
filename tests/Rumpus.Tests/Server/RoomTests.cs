/*
 * Covers what happens around a match: creating, listing, joining, matching and leaving rooms, and
 * how news, names and frame items spread among the players. Clients come from the bed, and their
 * Create, Join and MatchPlayers helpers also bind the room, start frame sync and announce the
 * player, so a test that needs a bare request goes through Call or Room instead. Requests passed a
 * null callback are not waited for; they take effect when a later helper steps the bed.
 */
using Rumpus.Net;

namespace Rumpus.Tests;

public sealed class RoomTests : IDisposable
{
    /// <summary>
    /// Five rooms is the cap that the listing test fills, so that a sixth creation fails.
    /// </summary>
    private readonly ServerBed _bed = new(maxRooms: 5);

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void RequestsFailWithTheirCodes()
    {
        var full = _bed.Room(ServerBed.Bomb, 8);
        var ann = _bed.LogIn("ann");
        // JoinRoom takes its room from an earlier Bind, and ann has bound none yet.
        Assert.Equal(ReplyCode.NoRoomBound, ann.Call(reply => ann.Room.JoinRoom(ann.Declaration, reply)).Code);
        Assert.Equal(ReplyCode.NoSuchRoom, ann.Join("42").Code);
        // A full room answers with the same code as an unknown one; the message alone tells them
        // apart.
        Assert.True(ann.Join(full[0].Room.RoomId) is { Code: ReplyCode.NoSuchRoom, Msg: "房间已满" });
        Assert.Equal(ReplyCode.NoSuchRoom, ann.Call(reply => ann.Service.GetRoomByRoomId("42", reply)).Code);
        Assert.Equal(ReplyCode.BadArgument, ann.Create("7").Code);
        Action<Action<ResponseEvent>>[] needARoom =
        [
            ann.Service.GetMyRoom, ann.Room.LeaveRoom, ann.Room.StartFrameSync, ann.Room.StopFrameSync,
            reply => ann.Room.ChangeStatus(1, reply), reply => ann.Room.ChangeProfile("", reply), reply => ann.Room.SendFrame("1", reply),
            reply => ann.Room.SendToGameSvr(new(ServerMsg.ServerCmd.RequestGameData), reply),
        ];
        Assert.All(needARoom, request => Assert.Equal(ReplyCode.NotInRoom, ann.Call(request).Code));

        Assert.Equal(ReplyCode.AlreadyInRoom, full[0].Create(ServerBed.Bomb).Code);
        Assert.Equal(ReplyCode.AlreadyInRoom, full[0].Call(reply => full[0].Room.MatchPlayers(ann.Declaration, "any", reply)).Code);
        // The two refused requests must not have taken the player out of the room.
        Assert.Equal(8, full[0].Call(full[0].Service.GetMyRoom).RoomInfo!.playerList.Count);
    }

    [Fact]
    public void JoinsAndLeavesGoToTheOthersAndChangesToAll()
    {
        var players = _bed.Room(ServerBed.Hide, 2);
        var (ann, bob) = (players[0], players[1]);
        // Neither change is waited for. Leave steps the bed, and the server handles all three in
        // the order sent.
        bob.Room.ChangeProfile("老虎", null);
        bob.Room.ChangeStatus(ulong.MaxValue, null);
        bob.Leave();
        // Ann hears bob come and go, while bob hears neither about himself; both hear the changes.
        Assert.Equal(["joined", "profile", "status", "left"], ann.Broadcasts.Select(b => b.Kind));
        Assert.Equal(["profile", "status"], bob.Broadcasts.Select(b => b.Kind));
        // Broadcast 2 is the status change, yet its room already shows the new profile, so news
        // carries the whole room as it then stands. The largest ulong must come through unharmed.
        Assert.True(ann.Broadcasts[2].News.RoomInfo is
        {
            state: 0, maxPlayers: 8, playerList: [_, { customProfile: "老虎", customPlayerStatus: ulong.MaxValue }],
        });

        ann.Leave();
        // An empty room goes at once, without the delay of one that still holds a silent client.
        Assert.Equal(0, _bed.Server.Server.RoomCount);
    }

    [Fact]
    public void RoomsAreListedInPagesAndLimitedInNumber()
    {
        // Gives types 0, 1, 1, 0, 1 in order of creation, the last room being private and so
        // missing from lists.
        var ids = "01101".Select((type, n) => _bed.LogIn($"owner{n}").Create($"{type}", isPrivate: n == 4).RoomInfo!.id).ToArray();
        var ann = _bed.LogIn("ann");
        ResponseEvent List(int page, string type, bool descending) => ann.Call(r => ann.Service.GetRoomList(page, 3, type, descending, r));
        // Four public rooms in pages of three: descending, the first page is 3, 2, 1; ascending,
        // the second page holds just room 3.
        Assert.Equal([ids[3], ids[2], ids[1]], List(1, "", descending: true).RoomList.Select(room => room.id));
        Assert.Equal([ids[3]], List(2, "", descending: false).RoomList.Select(room => room.id));
        // An offset worked out from this page number would overflow an int. The page must come
        // back empty, still with the total of 2.
        Assert.True(List(int.MaxValue, "1", descending: false) is { RoomList: [], Total: 2 });
        Assert.Equal(ReplyCode.NoSuchRoom, ann.Create(ServerBed.Bomb).Code);
        // Joins the earlier of the two public rooms of this type, which works at the cap because
        // no room is made.
        Assert.Equal(ids[1], ann.Call(reply => ann.Room.MatchRoom(ServerBed.Bomb, 8, ann.Declaration, reply)).RoomInfo!.id);
    }

    [Fact]
    public void AListShowsEachChangeOfItsRoomsAtOnce()
    {
        var owner = _bed.LogIn("owner");
        var id = owner.Create(ServerBed.Bomb).RoomInfo!.id;
        var ann = _bed.LogIn("ann");
        var bob = _bed.LogIn("bob");
        ResponseEvent List() => ann.Call(r => ann.Service.GetRoomList(1, 10, "", false, r));
        RoomInfo Listed() => List().RoomList.Single(room => room.id == id);
        // Listing before the first change means that a stale stored list would show up in the
        // checks below.
        Assert.Single(Listed().playerList);
        bob.Join(id);
        Assert.Equal(2, Listed().playerList.Count);
        bob.Call(reply => bob.Room.ChangeProfile("renamed", reply));
        Assert.Equal("renamed", Listed().playerList[^1].customProfile);
        // This form of 24 is split by underscores and ends at the name; it sets the sender's
        // status to 1.
        bob.Send(24, $"{bob.Id}_bob_1__-1_Bo");
        _bed.Run();
        Assert.Equal(1ul, Listed().playerList[^1].customPlayerStatus);
        bob.Link.Cut();
        _bed.Run(0.2);
        Assert.Equal(NetworkState.CommonOffline, Listed().playerList[^1].commonNetworkState);
        // The link has to work again before Leave, which waits for a reply.
        bob.Link.Mend();
        bob.Leave();
        owner.Leave();
        Assert.True(List() is { RoomList: [], Total: 0 });
    }

    [Fact]
    public void MatchingPoolsByAttributesAndPutsAPersonFirst()
    {
        var seat = _bed.LogIn("seat");
        seat.IsSilent = true;
        var seatsRoom = seat.MatchPlayers(ServiceMatchCodes.Seat, type: 0, tomId: 7);
        // A seat alone never sets off a match, however long it waits.
        _bed.Run(30);
        Assert.Empty(seat.All(1));

        var ann = _bed.LogIn("ann");
        var room = ann.MatchPlayers(ServiceMatchCodes.WithRobots[3], type: 0, tomId: 7);
        // The 15 s are counted from ann's entry, since the seat has by then waited twice as long.
        var entered = _bed.Now;
        Assert.Equal(seatsRoom.id, room.id);
        // Ann comes first although she entered last, so the person leads and not the seat.
        Assert.Equal([ann.Id, seat.Id], room.playerList.Select(player => player.id));
        Assert.Contains(new MatchAttribute("TomId", 7), room.playerList[0].matchAttributes);
        Assert.NotEqual(room.id, _bed.LogIn("bob").MatchPlayers(ServiceMatchCodes.WithRobots[0], type: 0, tomId: 8).id);
        Assert.NotEqual(room.id, _bed.LogIn("cat").MatchPlayers(ServiceMatchCodes.WithRobots[0], type: 1, tomId: 7).id);

        // The seat hosts nothing, and nobody waits for it to load.
        Assert.Equal(15, ann.Await(1).At - entered, 0.1);
        var start = ann.Await(2);
        var robots = start.Data["PlayerDataList"]!.AsObject().Where(player => player.Value!["Ai"] is not null);
        Assert.Equal(Enumerable.Repeat(ann.Id, 6), robots.Select(robot => (string)robot.Value!["Ai"]!["playerId"]!));
        // The seat is silent and never reports loading, but the clock starts at once instead of
        // after the wait for slow loaders.
        Assert.InRange(seat.Await(19).At - start.At, 0, 0.1);
    }

    [Fact]
    public void ACodeForPeopleOnlyWaitsForThemAndAddsNoRobots()
    {
        var ann = _bed.LogIn("ann");
        ann.MatchPlayers(ServiceMatchCodes.HumansOnly[1], type: 3);
        ann.Ready();
        _bed.Run(60);
        Assert.Empty(ann.All(1));
        // The second person completes the room, and two records in the start show that no robots
        // were added.
        _bed.LogIn("bob").MatchPlayers(ServiceMatchCodes.HumansOnly[1], type: 3);
        Assert.Equal(2, ann.Await(2).Data["PlayerDataList"]!.AsObject().Count);
    }

    [Fact]
    public void NamesAndRolesReachEveryoneAndTheLeadPassesOn()
    {
        var players = _bed.Room(ServerBed.Hide, 2);
        var (ann, bob) = (players[0], players[1]);
        // The name holds both separators, a tilde and an underscore, and has to come back whole.
        bob.Ask(24, $"{bob.Id}~bob~1~round~3~B~o_b~1~(7)");
        // Bob may not describe ann, so the server sends no table and hers stays as she announced
        // it.
        Assert.Empty(bob.Ask(24, $"{ann.Id}~ann~1~round~0~Forged~1~(7)"));
        var table = ann.All(24)[^1].Data;
        Assert.Equal("""{"index":99,"name":"account0","role":"1","playerJoin":"1"}""", table[ann.Id]!.ToJsonString());
        Assert.Equal("""{"index":3,"name":"B~o_b","role":"2","playerJoin":"2"}""", table[bob.Id]!.ToJsonString());

        // Not the Leave helper: that would step the bed, and bob's new table could arrive before
        // Await starts to look for it.
        ann.Room.LeaveRoom(null);
        Assert.Equal("1", (string)bob.Await(24).Data[bob.Id]!["role"]!);
    }

    [Fact]
    public void FrameItemsReachAllWhoListenUnlessTheySteerAStrangersCharacter()
    {
        var players = _bed.Match(ServerBed.Bomb, 3);
        var (ann, bob, cat) = (players[0], players[1], players[2]);
        cat.Call(cat.Room.StopFrameSync);
        // Passed on because they name no character or one that ann steers: herself, or Ai0 and
        // Ai3, which fall to her when three people host in turn.
        string[] relayed = ["", "1", "299_13|Ai1|x|\"雪\"", $"4_0_(1.0, 2.0)_{ann.Id}", "4_0__Ai0", "1_p_v_0_r", $"1_p_v_0_r_{ann.Id}_Ai3"];
        // Held back because they name bob, his robot Ai1, or nobody in the match.
        string[] forged = ["4_0__Ai1", $"4_0__{bob.Id}", $"1_p_v_0_r_{ann.Id}_Ai1", "1_p_v_0_r_x_nobody"];
        foreach (var item in forged.Concat(relayed))
        {
            ann.Room.SendFrame(item);
        }

        // Waiting for this last reply shows that dropped items neither fail the sender nor stop
        // later ones.
        Assert.Equal(ReplyCode.Ok, ann.Call(reply => ann.Room.SendFrame("7", reply)).Code);
        _bed.Run();
        Assert.Equal(relayed.Append("7").Select(item => new FrameItem(ann.Id, item)), bob.Items);
        Assert.Equal(bob.Items, ann.Items);
        Assert.Empty(cat.Items);
    }
}
