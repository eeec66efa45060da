/*
 * Puts the room server under load, bad input and stuck or failing connections, and checks that the
 * harm stays with whoever caused it. Most tests drive ordinary client players through ServerBed,
 * calling Run to move it on by a number of seconds. Where a client would not misbehave in the
 * needed way, a RawPeer takes its place: its constructor has the server accept it, the challenge
 * comes back through TrySend, and Enter answers with a login and a join. A test then sets OnSend
 * to make the peer's next sends fail, throw or block.
 */
using System.Text;
using Rumpus.Net;
using Rumpus.Server;

namespace Rumpus.Tests;

/// <summary>
/// xUnit does not run classes of one collection in parallel with each other, so this class and
/// ServerHostTests, whose checks depend on elapsed time, do not compete for the machine.
/// </summary>
[Collection(nameof(Deadlines))]
public sealed class ServerBoundsTests : IDisposable
{
    private readonly ServerBed _bed = new();

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// 600 frames of 1/60 second are ten seconds of play: 12 items a frame is 720 a second and must
    /// arrive complete, 7200 in all, while 100 a frame is 6000 a second and must not.
    /// </summary>
    [Theory]
    [InlineData(12, true)]
    [InlineData(100, false)]
    public void ABusyHostFitsTheRateLimitAndAFloodDoesNot(int itemsPerFrame, bool fits)
    {
        var players = _bed.Match(ServerBed.Snowball, 2);
        for (var frame = 0; frame < 600; frame++)
        {
            for (var n = 0; n < itemsPerFrame; n++)
            {
                players[0].Room.SendFrame("1_p_v_0_r_host_Ai0");
            }

            _bed.Run(1.0 / 60);
        }

        _bed.Run();
        // Comparing with the flag makes one line serve both cases: for the flood it demands that
        // the count is anything but 1.
        Assert.Equal(fits, players[0].NetworkStates.Count == 1);
        Assert.Equal(fits, players[1].Items.Count == 600 * itemsPerFrame);
    }

    [Fact]
    public void RelayingTenItemsAFrameAllocatesLittle()
    {
        var ann = _bed.Match(ServerBed.Snowball, 1)[0];
        var item = $"1234_(12.3, 1.0, -15.9)_(-3.1, 0.0, 2.4)_1_(0.0, 0.7, 0.0, -0.7)_{ann.Id}_Ai0";
        // The counter covers this thread alone, and the item's text is built before the first
        // reading so that it is not counted.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 600; frame++)
        {
            for (var n = 0; n < 10; n++)
            {
                ann.Room.SendFrame(item);
            }

            ann.Items.Clear();
            _bed.Run(1.0 / 60);
        }

        // The average over 600 frames may be up to 5120 bytes, which is some 512 for each of the
        // ten items.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 600, 0, 5 * 1024);
    }

    [Fact]
    public void APeerIsDroppedForNotLoggingInForALongMessageAndForNotReading()
    {
        var ann = _bed.Room(ServerBed.Bomb, 1)[0];
        var idle = new RawPeer(_bed);
        var wordy = new RawPeer(_bed).Enter("wordy", ann.Room.RoomId);
        var slow = new RawPeer(_bed).Enter("slow", ann.Room.RoomId);
        // The text alone has as many characters as a message may have bytes, so with the rest of
        // the packet around it the message is too long.
        wordy.Send(new Packet(Op.Ping) { Text = new string('x', Protocol.MaxClientMessageBytes) });
        // Set after Enter, so that the login gets through; the refusal first counts in the
        // broadcast set off by ann's profile change below.
        slow.OnSend = () => false;
        Assert.Equal(ReplyCode.Ok, ann.Call(reply => ann.Room.ChangeProfile("new", reply)).Code);
        Assert.Equal("profile", ann.Broadcasts[^1].Kind);
        // The long message and the refused send have closed their peers by now, while the idle one
        // is still within its time to log in, which runs out during the next 5.2 seconds.
        Assert.Equal((false, true, true), (idle.IsClosed, wordy.IsClosed, slow.IsClosed));
        _bed.Run(5.2);
        Assert.True(idle.IsClosed);
    }

    [Fact]
    public void AnErrorInOneRoomEndsNoOther()
    {
        var ann = _bed.Match(ServerBed.Bomb, 1)[0];
        var bob = _bed.Room(ServerBed.Bomb, 1)[0];
        var faulty = new RawPeer(_bed).Enter("faulty", bob.Room.RoomId);
        faulty.Send(new Packet(Op.StartFrameSync) { Seq = 2 });
        faulty.OnSend = () =>
        {
            // Restored before the throw, so the error is raised once and can be counted exactly
            // below.
            faulty.OnSend = () => true;
            throw new InvalidOperationException();
        };
        bob.Room.SendFrame("1");
        ann.AwaitClock(3);
        Assert.Equal((false, true), (ann.IsDismissed, bob.IsDismissed));
        Assert.Equal(ReplyCode.Ok, bob.Create(ServerBed.Bomb).Code);
        // RemoveAll returns how many it removed, so this counts the expected error and takes it
        // off the list in one step.
        Assert.Equal(1, _bed.Server.Errors.RemoveAll(error => error is InvalidOperationException));
    }

    [Fact]
    public async Task APeerStuckInOneRoomsBroadcastHoldsUpNoRoom()
    {
        var roomA = _bed.Room(ServerBed.Bomb, 1)[0].Room.RoomId;
        var roomB = _bed.Room(ServerBed.Bomb, 1)[0].Room.RoomId;
        var stuck = new RawPeer(_bed).Enter("stuck", roomA);
        var trigger = new RawPeer(_bed).Enter("trigger", roomA);
        var neighbour = new RawPeer(_bed).Enter("neighbour", roomA);
        var stranger = new RawPeer(_bed).Enter("stranger", roomB);
        using var inside = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        // Set once all four have entered, because a send to this peer during the joins would
        // otherwise block the test's own thread. The 20 second limit frees the held thread even if
        // release is never set.
        stuck.OnSend = () =>
        {
            inside.Set();
            return release.Wait(TimeSpan.FromSeconds(20));
        };

        // A thread is held inside the stuck peer's send of room A's broadcast. Room A itself must be free meanwhile: its gate is not
        // held while it sends.
        var held = Task.Run(() => trigger.Send(new Packet(Op.ChangeProfile) { Seq = 2, Text = "new" }));
        Assert.True(inside.Wait(TimeSpan.FromSeconds(10)));
        var others = Task.Run(() =>
        {
            stranger.Send(new Packet(Op.ChangeProfile) { Seq = 2, Text = "new" });
            neighbour.Send(new Packet(Op.GetMyRoom) { Seq = 2 });
        });
        // The outcome is kept and asserted after release is set, so that a failure does not leave
        // the held thread waiting.
        var notHeldUp = await Task.WhenAny(others, Task.Delay(TimeSpan.FromSeconds(10))) == others;
        release.Set();
        await held.WaitAsync(TimeSpan.FromSeconds(10));
        Assert.True(notHeldUp);
        Assert.Contains(stranger.Received, message => message is { Op: Op.Reply, Seq: 2, Code: ReplyCode.Ok });
        Assert.Contains(neighbour.Received, message => message is { Op: Op.Reply, Seq: 2, Code: ReplyCode.Ok, Room: not null });
        // Checked after the held send has ended: the broadcast must still reach the neighbour,
        // though another member was stuck in it.
        Assert.Contains(neighbour.Received, message => message is { Op: Op.ProfileChanged, Id: var id } && id == trigger.Id);
    }

    [Theory]
    [InlineData(ServerBed.Hide)]
    [InlineData(ServerBed.Bomb)]
    [InlineData(ServerBed.Snowball)]
    public void RubbishCommandsCannotBreakAMatch(string type)
    {
        var random = new Random(3);
        var players = _bed.Match(type, 2);
        // Real player ids and plausible numbers are mixed with empty, negative and oversized ones,
        // such as 1e39, which is beyond a float's range, so that some commands get past the first
        // checks. The fixed seed makes each run repeat the same rubbish.
        string[] words =
            [players[0].Id, players[1].Id, "Ai0", "Ai1", "", "0", "1", "2", "-1", "1e39", "NaN", "99999", "0,Ai1", "~", "头盔", "99"];
        string Rubbish() => string.Join('_', random.GetItems(words, random.Next(1, 9)));
        while (players[1].Commands[^1].Number != 4)
        {
            for (var n = 0; n < 20; n++)
            {
                players[0].Send(random.Next(-1, 49), Rubbish());
                players[0].Room.SendFrame(Rubbish());
            }

            _bed.Run(0.25);
            Assert.True(_bed.Now < 220);
        }

        Assert.Equal(181, players[1].All(19).Count);
    }

    [Fact]
    public void MutatedPacketsCannotBreakTheServer()
    {
        var random = new Random(4);
        var roomId = _bed.Room(ServerBed.Bomb, 1)[0].Room.RoomId;
        string[] samples =
        [
            """{"op":"MatchPlayers","seq":9,"player":{"name":"a","customProfile":"b","matchAttributes":[{"name":"n","value":1}]}}""",
            """{"op":"CreateRoom","seq":9,"type":"1","size":3,"player":{"name":"a","customProfile":"b"}}""",
            """{"op":"Command","seq":9,"command":{"cmd":24,"str":"a"}}""",
            """{"op":"ListRooms","seq":9,"page":1,"size":5}""",
            """["1_a_b_c","\ud83d\u0041",9]""",
        ];
        string[] values = ["null", "[null]", "{}", "-1", "2147483647", "\"\"", "\"\\ud800\""];
        for (var n = 0; n < 2000; n++)
        {
            var sample = samples[n % samples.Length];
            // Cuts out a piece that starts after a ':' or '[' and ends before a ',', '}' or ']',
            // and puts a value there: "seq":9 can become "seq":null. If no opening mark follows
            // the random place, IndexOfAny gives -1 and the cut starts at 0. The end is always
            // found, as each sample ends in a closing mark.
            var from = sample.IndexOfAny([':', '['], random.Next(sample.Length)) + 1;
            var to = sample.IndexOfAny([',', '}', ']'], Math.Min(sample.Length - 1, from + random.Next(30)));
            // Enter asserts that the new peer is still open, so each round also shows that the
            // server outlived the packet before it. With five samples and two kinds of room, each
            // sample is tried both in the real room and with an id of no room.
            var peer = new RawPeer(_bed).Enter("mutant", n % 2 == 0 ? roomId : "none");
            peer.Connection.Receive(Encoding.UTF8.GetBytes(sample[..from] + values[random.Next(values.Length)] + sample[to..]));
            peer.Send(new Packet(Op.LeaveRoom) { Seq = 10 });
        }
    }

    /// <summary>A connection with no client behind it, for what our own client would never do.</summary>
    private sealed class RawPeer : IPeer
    {
        private readonly ServerBed _bed;
        private string? _challenge;

        public RawPeer(ServerBed bed)
        {
            _bed = bed;
            // Property initializers have run by now, so OnSend and Received are ready when the
            // server sends the challenge from within Accept.
            Connection = bed.Server.Server.Accept(this)!;
        }

        public Connection Connection { get; }

        public Func<bool> OnSend { get; set; } = () => true;

        public bool IsClosed { get; private set; }

        /// <summary>
        /// Needs the challenge already received. The join takes Seq 1, which is why the tests
        /// number their own requests from 2.
        /// </summary>
        public RawPeer Enter(string account, string roomId)
        {
            var proof = KeyProof.Login(_bed.Server.SecretKey, _challenge!, account);
            Send(new Packet(Op.Login) { Login = new Login(_bed.Server.GameId, account, proof, null) });
            Send(new Packet(Op.JoinRoom) { Seq = 1, Id = roomId, Player = new PlayerDeclaration(account, 0, "") });
            Assert.False(IsClosed);
            return this;
        }

        public void Send(Packet packet) => Connection.Receive(packet.Encode());

        /// <summary>Every packet it has been sent; frames are left out.</summary>
        public System.Collections.Concurrent.ConcurrentQueue<Packet> Received { get; } = [];

        public string? Id => Received.FirstOrDefault(packet => packet.Op == Op.Welcome)?.Id;

        public bool TrySend(byte[] message)
        {
            // The right side runs only while no challenge is stored, so the first message must be
            // a packet whose text is the challenge.
            _challenge ??= Packet.Decode(message)!.Text;
            if (!FrameWriter.IsFrame(message) && Packet.Decode(message) is { } packet)
            {
                Received.Enqueue(packet);
            }

            // Called after the packet is recorded, so Received also holds packets whose send was
            // then refused, blocked or failed.
            return OnSend();
        }

        public void Close() => IsClosed = true;
    }
}
