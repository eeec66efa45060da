/*
 * Checks how the server shares out connections, accounts, rooms, pings and unconfirmed messages,
 * with no sockets and on a clock that moves when a test advances it. Peer plays the client: LogIn
 * connects it from a made-up address, answers the challenge and returns it whether it was welcomed
 * or refused, so tests read the outcome from Last, Code and IsClosed. The login's answer is there
 * at once, while Create ticks the server before it looks for its reply. Errors that the servers
 * report gather in one list, which most tests expect to be empty at the end.
 */
using System.Net;
using Microsoft.Extensions.Time.Testing;
using Rumpus.Net;
using Rumpus.Server;

namespace Rumpus.Tests;

/// <summary>What one address, or many, can take of the server: each its share, and the newcomer a place.</summary>
public sealed class SharesTests
{
    /// <summary>
    /// Goes into the servers' settings and into the login proofs alike. If the two differed, logins
    /// would fail for their proof and not for the limit under test.
    /// </summary>
    private const string Key = "0123456789abcdef0123456789abcdef01234567";

    private readonly FakeTimeProvider _time = new();
    private readonly List<Exception> _faults = [];

    [Fact]
    public void LoggedInConnectionsAreSharedAndTheBiggestAddressGivesWay()
    {
        // Six places, two kept for those logging in: four logged in at most, three from one address.
        var server = Server(new() { SecretKey = Key, MaxConnections = 6, MaxPendingLogins = 2, MaxConnectionsPerAddress = 3 });
        // ToList logs the peers in now and once; a lazy sequence would log them in again each time
        // it is read.
        var a = Enumerable.Range(0, 3).Select(n => Peer.LogIn(server, $"a{n}", "10.0.0.1")).ToList();
        Assert.All(a, peer => Assert.Equal(Op.Welcome, peer.Last));

        var overShare = Peer.LogIn(server, "a3", "10.0.0.1");
        Assert.Equal((Op.Refused, ReplyCode.ServerBusy, true), (overShare.Last, overShare.Code, overShare.IsClosed));

        var b = Peer.LogIn(server, "b0", "10.0.0.2");
        var c = Peer.LogIn(server, "c0", "10.0.0.3");
        Assert.Equal((Op.Welcome, Op.Welcome), (b.Last, c.Last));
        Assert.Equal([true, false, false], a.Select(peer => peer.IsClosed));

        // Once every address holds one, an address that holds none still gets in, and one that holds one waits.
        _time.Advance(TimeSpan.FromSeconds(1));
        server.Tick();
        var d = Peer.LogIn(server, "d0", "10.0.0.4");
        Assert.Equal([true, true, false], a.Select(peer => peer.IsClosed));
        Assert.Equal(Op.Welcome, Peer.LogIn(server, "e0", "10.0.0.5").Last);
        // e0 got in although no address held more than one, at the cost of one of these four, so
        // three remain.
        Assert.Equal(3, new[] { a[2], b, c, d }.Count(peer => !peer.IsClosed));
        _time.Advance(TimeSpan.FromSeconds(1));
        server.Tick();
        Assert.Equal(ReplyCode.ServerBusy, Peer.LogIn(server, "e1", "10.0.0.5").Code);

        // Addresses in one IPv6 /64 are one address; another /64 is not.
        var roomy = Server(new() { SecretKey = Key, MaxConnectionsPerAddress = 3 });
        // The addresses run from ::1 to ::4 within one /64. They count as one against the share of
        // three, so the fourth is refused.
        var v6 = Enumerable.Range(1, 4).Select(n => Peer.LogIn(roomy, $"v{n}", $"2001:db8:0:1::{n}")).ToList();
        Assert.Equal([Op.Welcome, Op.Welcome, Op.Welcome, Op.Refused], v6.Select(peer => peer.Last));
        Assert.Equal(Op.Welcome, Peer.LogIn(roomy, "w", "2001:db8:0:2::1").Last);
        Assert.Equal(Op.Welcome, Peer.LogIn(roomy, "x", "::ffff:10.0.0.1").Last);
        Assert.Empty(_faults);
    }

    [Fact]
    public void AccountsLeftBehindGiveTheirPlacesToANewcomer()
    {
        var server = Server(new() { SecretKey = Key, MaxPlayers = 3, MaxPlayersPerAddress = 2 });
        // Each account logs in and leaves at once. Five of them pass through, more than the
        // table's three places and the address's share of two.
        foreach (var n in Enumerable.Range(0, 5))
        {
            Peer.LogIn(server, $"churn{n}", "10.0.0.1").Connection.Close();
            server.Tick();
        }

        // The churning address holds two forgotten accounts; a third from it waits, as its share is taken.
        var held = Peer.LogIn(server, "other", "10.0.0.2");
        Assert.Equal(Op.Welcome, held.Last);
        var newcomer = Peer.LogIn(server, "new", "10.0.0.3");
        Assert.Equal(Op.Welcome, newcomer.Last);
        // The newcomer took over a place; the table did not grow past its limit.
        Assert.Equal(3, server.PlayerCount);

        // One that is still playing is never given up for another.
        var full = Peer.LogIn(server, "late", "10.0.0.4");
        Assert.Equal((Op.Refused, ReplyCode.ServerBusy), (full.Last, full.Code));
        Assert.Empty(_faults);
    }

    [Fact]
    public void RoomsAreSharedByTheirMakersAddresses()
    {
        var server = Server(new() { SecretKey = Key, MaxRooms = 3, MaxRoomsPerAddress = 2 });
        var makers = Enumerable.Range(0, 3).Select(n => Peer.LogIn(server, $"a{n}", "10.0.0.1")).ToList();
        // The first two use up the address's share of two, so the third is refused though the
        // table still has a place. Then b's room fills the table.
        Assert.Equal([ReplyCode.Ok, ReplyCode.Ok, ReplyCode.NoSuchRoom], makers.Select(peer => peer.Create()));
        Assert.Equal(ReplyCode.Ok, Peer.LogIn(server, "b", "10.0.0.2").Create());

        // The table is full: the address with most gives up its oldest room.
        Assert.Equal(ReplyCode.Ok, Peer.LogIn(server, "c", "10.0.0.3").Create());
        Assert.Contains(makers[0].Received, packet => packet.Op == Op.Dismissed);
        Assert.DoesNotContain(makers[1].Received, packet => packet.Op == Op.Dismissed);
        server.Tick();
        Assert.Equal(3, server.RoomCount);
        Assert.Empty(_faults);
    }

    [Fact]
    public void PingsBeyondAFewASecondCutTheClient()
    {
        var server = Server(new() { SecretKey = Key });
        var honest = Peer.LogIn(server, "honest", "10.0.0.1");
        var flood = Peer.LogIn(server, "flood", "10.0.0.2");
        // 40 steps of 250 ms are ten seconds. The flood sends three pings a step, twelve a second,
        // and the honest client one every fourth step, so one a second.
        for (var n = 0; n < 40; n++)
        {
            for (var burst = 0; burst < 3 && !flood.IsClosed; burst++)
            {
                flood.Send(new Packet(Op.Ping));
            }

            if (n % 4 == 0)
            {
                honest.Send(new Packet(Op.Ping));
            }

            _time.Advance(TimeSpan.FromMilliseconds(250));
        }

        Assert.Equal((false, true), (honest.IsClosed, flood.IsClosed));
    }

    [Fact]
    public void AClientThatConfirmsNothingIsCutOnceItHoldsTooMuch()
    {
        var server = Server(new() { SecretKey = Key });
        var maker = Peer.LogIn(server, "maker", "10.0.0.1");
        for (var n = 0; n < 40; n++)
        {
            // Each maker has its own address, so no address's share limits the rooms, and the long
            // names make the listed page bigger.
            Peer.LogIn(server, $"m{n}", $"10.0.1.{n}").Create(name: new string('x', 20));
        }

        // A page of forty rooms is some kilobytes; a few hundred unconfirmed are past what an honest client holds.
        var lister = Peer.LogIn(server, "lister", "10.0.0.2");
        var pages = 0;
        // The clock stands still in this loop, so it is not a timeout that closes the lister. The
        // limit of 2000 ends the loop if nothing does.
        for (; pages < 2000 && !lister.IsClosed; pages++)
        {
            lister.Send(new Packet(Op.ListRooms) { Seq = pages + 1, Page = 1, Size = 100 });
        }

        Assert.True(lister.IsClosed);
        // The lower bound shows that a client is not cut after a few unconfirmed pages, the upper
        // one that it cannot pile them up for long.
        Assert.InRange(pages, 20, 1000);
        Assert.False(maker.IsClosed);
        Assert.Empty(_faults);
    }

    private RoomServer Server(ServerSettings settings)
    {
        var server = new RoomServer(settings, _time, 1);
        server.Faulted += _faults.Add;
        return server;
    }

    private sealed class Peer : IPeer
    {
        private string? _challenge;

        /// <summary>
        /// The challenge arrives in TrySend before this constructor ends. Received is ready by
        /// then, but Server is set only afterwards, so TrySend must not use it.
        /// </summary>
        private Peer(RoomServer server, string address) => Connection = server.Accept(this, Source.From(IPAddress.Parse(address)))!;

        public Connection Connection { get; }

        public List<Packet> Received { get; } = [];

        public Op? Last => Received.LastOrDefault()?.Op;

        public int? Code => Received.LastOrDefault()?.Code;

        public bool IsClosed { get; private set; }

        private RoomServer Server { get; init; } = null!;

        public static Peer LogIn(RoomServer server, string account, string address)
        {
            var peer = new Peer(server, address) { Server = server };
            var proof = KeyProof.Login(Key, peer._challenge!, account);
            peer.Send(new Packet(Op.Login) { Login = new Login(Protocol.DefaultGameId, account, proof, null) });
            return peer;
        }

        /// <summary>
        /// Returns the code of the latest reply, passing over other packets that came with it, or
        /// null if there was none. The tick has to come before the look.
        /// </summary>
        public int? Create(string name = "")
        {
            Send(new Packet(Op.CreateRoom)
            {
                Seq = 1,
                Type = ServerBed.Bomb,
                Text = name,
                Size = 8,
                Player = new PlayerDeclaration("me", 0, ""),
            });
            Server.Tick();
            return Received.LastOrDefault(packet => packet.Op == Op.Reply)?.Code;
        }

        public void Send(Packet packet) => Connection.Receive(packet.Encode());

        /// <summary>
        /// Always reports success and never confirms what it got, so to the server it is a client
        /// that takes everything and acknowledges nothing. The first packet's text is kept as the
        /// challenge.
        /// </summary>
        public bool TrySend(byte[] message)
        {
            if (!FrameWriter.IsFrame(message) && Packet.Decode(message) is { } packet)
            {
                _challenge ??= packet.Text;
                Received.Add(packet);
            }

            return true;
        }

        public void Close() => IsClosed = true;
    }
}
