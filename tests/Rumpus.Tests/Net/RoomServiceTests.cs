/*
 * Exercises the client's room service against a server in a test bed whose links can be lagged,
 * cut and mended. Time passes only as the bed runs or a call waits for its reply, so the timeouts
 * are measured on the bed's own clock. The tests follow a connection through refused logins,
 * takeovers, short outages that must be resumed without loss, and outages long enough to lose the
 * seat. The last ones cover how callbacks are delivered and how a server's address becomes a
 * socket address.
 */
using Rumpus.Net;

namespace Rumpus.Tests;

public sealed class RoomServiceTests : IDisposable
{
    private readonly ServerBed _bed = new();

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void AFailedLoginSaysWhy()
    {
        var client = _bed.Add("ann");
        // A call made before `Init` gets its error code through the same callback as a server
        // reply.
        Assert.Equal(ReplyCode.NotInitialised, client.Call(client.Service.GetMyRoom).Code);
        Assert.Equal(ReplyCode.LoginRefused, client.Init(key: new string('0', 40)).Code);
        Assert.Equal(ReplyCode.LoginRefused, client.Init(gameId: "rum-another1").Code);
        Assert.Equal(ReplyCode.BadArgument, client.Init(url: "ftp://host").Code);
        // None of the refused logins may leave a player behind on the server.
        Assert.Equal(0, _bed.Server.Server.PlayerCount);

        client.Link.Cut();
        var start = _bed.Now;
        Assert.Equal(ReplyCode.ConnectTimeout, client.Init().Code);
        Assert.InRange(_bed.Now - start, 5, 5.5);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewerLoginKeepsTheIdAndReplacesTheOlderForGood(bool olderIsAway)
    {
        // The account name holds an underscore and a comma, which the game's text commands use as
        // separators, and starts like a robot's name. The id checked below is `p` and hex digits,
        // so it can be put into those commands.
        var first = _bed.LogIn("Ai_1,|~");
        if (olderIsAway)
        {
            first.Link.Cut();
        }

        var second = _bed.LogIn("Ai_1,|~");
        first.Link.Mend();
        _bed.Run(10);
        Assert.Matches("^p[0-9a-f]+$", first.Id);
        Assert.Equal(first.Id, second.Id);
        // The older client goes offline once and stays there, although its link has been mended
        // for ten seconds. Reconnecting by itself would take the seat back from the newer login.
        Assert.Equal([true, false], first.NetworkStates);
        Assert.Equal([true], second.NetworkStates);
    }

    [Fact]
    public void AShortOutageLosesNoMessageAndRepeatsNone()
    {
        var players = _bed.Room(ServerBed.Bomb, 2);
        var (ann, bob) = (players[0], players[1]);
        // This is the record in Ann's room, kept by reference. The later checks rely on it being
        // updated in place as Bob's state changes.
        var bobsRecord = ann.Call(ann.Service.GetMyRoom).RoomInfo!.playerList[1];
        bob.Link.Lag = TimeSpan.FromMilliseconds(100);
        var replies = new List<int>();

        // The first change reaches the server, but its reply and broadcast are lost with the connection.
        bob.Room.ChangeProfile("before", reply => replies.Add(reply.Code));
        // With 100 ms of lag, 0.15 s is enough for the request to arrive but too short for the
        // answer to come back.
        _bed.Run(0.15);
        bob.Link.Cut();
        _bed.Run(0.5);
        ann.Room.ChangeProfile("meanwhile", null);
        bob.Room.ChangeProfile("offline", reply => replies.Add(reply.Code));
        _bed.Run(2);
        Assert.Equal(NetworkState.CommonOffline, bobsRecord.commonNetworkState);

        bob.Link.Mend();
        _bed.Run(3);
        // Each callback ran once with success, including the one whose first reply was lost.
        Assert.Equal([0, 0], replies);
        Assert.Equal([true, false, true], bob.NetworkStates);
        Assert.Equal(NetworkState.CommonOnline, bobsRecord.commonNetworkState);
        // Both players hear the three changes once each, in the order the server took them:
        // before, meanwhile, offline. A change applied again on resuming would show up here as a
        // fourth entry.
        Assert.All(players, player => Assert.Equal(
            [bob.Id, ann.Id, bob.Id], player.Broadcasts.Where(b => b.Kind == "profile").Select(b => b.News.PlayerId)));

        bob.Leave();
        Assert.Equal(NetworkState.CommonOffline, bobsRecord.commonNetworkState);
    }

    [Fact]
    public void OutagesThatMissManyMessagesGetThemAllBackInOrder()
    {
        var players = _bed.Room(ServerBed.Bomb, 2);
        var (ann, bob) = (players[0], players[1]);
        bob.Link.Lag = TimeSpan.FromMilliseconds(100);
        var sent = new List<string>();

        void Change(string profile)
        {
            sent.Add(profile);
            ann.Room.ChangeProfile(profile, null);
            // Half the lag passes between changes, so several are always on their way and not yet
            // confirmed.
            _bed.Run(0.05);
        }

        // While connected, a lagging client confirms only some of what is kept at a time, so the kept bytes move along their
        // buffer; then an outage misses more than the first buffer holds, which comes back on resuming.
        for (var round = 0; round < 3; round++)
        {
            for (var n = 0; n < 60; n++)
            {
                Change($"{round}-on-{n}-{new string('x', 60)}");
            }

            bob.Link.Cut();
            // Forty missed changes carry at least 40 × 60 = 2400 characters of padding.
            for (var n = 0; n < 40; n++)
            {
                Change($"{round}-off-{n}-{new string('x', 60)}");
            }

            bob.Link.Mend();
            _bed.Run(3);
        }

        // Every profile text is unique, so comparing the whole lists catches a lost, repeated or
        // swapped message among the 300.
        Assert.Equal(sent, bob.Broadcasts.Where(b => b.Kind == "profile" && b.News.PlayerId == ann.Id)
            .Select(b => b.News.RoomInfo.playerList.Single(player => player.id == ann.Id).customProfile));
    }

    [Fact]
    public void BothSidesNoticeAPulledCableAndTheClientGivesUpInTheEnd()
    {
        var players = _bed.Room(ServerBed.Bomb, 2);
        var (ann, bob) = (players[0], players[1]);
        var bobsRecord = ann.Call(ann.Service.GetMyRoom).RoomInfo!.playerList[1];
        // A silent cut tells neither side, so both must find out from the lack of traffic.
        bob.Link.Cut(silently: true);
        var start = _bed.Now;
        Assert.Equal(ReplyCode.ReplyTimeout, bob.Call(bob.Service.GetMyRoom).Code);
        // The call fails after ten seconds, and by then both the client and the server already
        // count Bob as offline.
        Assert.Equal(10, _bed.Now - start, 0.1);
        Assert.False(bob.Service.IsOnline);
        Assert.Equal(NetworkState.CommonOffline, bobsRecord.commonNetworkState);

        _bed.Run(10);
        bob.Link.Mend();
        // Mending the link after ten more seconds is too late: the client has given up, and Ann
        // has been told that Bob left.
        Assert.Equal(ReplyCode.SocketClosed, bob.Call(bob.Service.GetMyRoom).Code);
        Assert.Equal(("left", bob.Id), (ann.Broadcasts[^1].Kind, ann.Broadcasts[^1].News.PlayerId));
    }

    [Fact]
    public void AClientThatComesBackAfterItsSeatIsGoneIsTold()
    {
        var ann = _bed.Room(ServerBed.Bomb, 1)[0];
        // A frozen client is not pumped by the bed, which stands for a process that hangs while
        // its seat runs out.
        ann.IsFrozen = true;
        _bed.Run(30);
        ann.IsFrozen = false;
        _bed.Run(2);
        // The client gets its connection back but not its seat, so it must be online and know that
        // it was dismissed from the room.
        Assert.True(ann is { IsDismissed: true, Service.IsOnline: true });
    }

    [Fact]
    public void RepliesBroadcastsAndLocalFailuresWaitForThePump()
    {
        var players = _bed.Room(ServerBed.Bomb, 2);
        var (ann, bob) = (players[0], players[1]);
        var stranger = _bed.Add("stranger");
        var heard = new List<string>();
        bob.Room.ProfileChanged += _ => heard.Add("broadcast");
        (ann.IsFrozen, bob.IsFrozen, stranger.IsFrozen) = (true, true, true);

        stranger.Service.GetMyRoom(reply => heard.Add($"local {reply.Code}"));
        ann.Room.ChangeProfile("new", reply => heard.Add($"reply {reply.Code}"));
        // `Flush` sends the request without pumping, so the server can answer while Ann is still
        // frozen.
        ann.Service.Flush();
        _bed.Run(1);
        Assert.Empty(heard);

        // The pumping order fixes the order expected below.
        Array.ForEach([ann, bob, stranger], socket => socket.Service.Pump());
        Assert.Equal(["reply 0", "broadcast", $"local {ReplyCode.NotInitialised}"], heard);
    }

    [Fact]
    public void AHandlerThatThrowsDoesNotStopTheOthers()
    {
        var ann = _bed.LogIn("ann");
        var errors = new List<Exception>();
        ann.Service.CallbackFailed = errors.Add;
        // The exception goes to `CallbackFailed`, and the next call must still get its reply.
        ann.Service.GetMyRoom(_ => throw new InvalidOperationException());
        Assert.Equal(ReplyCode.NotInRoom, ann.Call(ann.Service.GetMyRoom).Code);
        Assert.Single(errors);
    }

    /// <summary>
    /// An address without a scheme gets `ws` for localhost and `wss` for another host. A path is
    /// kept in front of `/ws`, and an empty address gives null.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:7810", "ws://127.0.0.1:7810/ws")]
    [InlineData("https://example.org/rumpus/", "wss://example.org/rumpus/ws")]
    [InlineData("localhost:7810", "ws://localhost:7810/ws")]
    [InlineData("example.org", "wss://example.org/ws")]
    [InlineData("", null)]
    public void AServersAddressLeadsToItsSocket(string url, string? socket) =>
        Assert.Equal(socket, Protocol.SocketAddress(url)?.ToString());
}
