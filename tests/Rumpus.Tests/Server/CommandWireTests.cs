/*
 * Pins the exact JSON of the clock, score and plain commands, since a change that parses the same
 * could still break a reader. Two players send chosen scores, a gift and one command while their
 * links record the raw messages. The expected texts are then searched for among everything heard,
 * so their order and any other traffic do not matter.
 */
using System.Text;

namespace Rumpus.Tests;

/// <summary>What goes out every second to every seat, byte for byte, since clients and the load's readers take it as it is.</summary>
public sealed class CommandWireTests : IDisposable
{
    private readonly ServerBed _bed = new();

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void TheClockTheScoresAndAPlainCommandGoOutAsTheseBytes()
    {
        // Ann hosts Ai0, Ai2 and Ai4, Bob the odd robots.
        var (ann, bob) = _bed.Match(ServerBed.Bomb, 2) is var players ? (players[0], players[1]) : default;
        var heard = new List<string>();
        ann.Link.Received = message => heard.Add(Encoding.UTF8.GetString(message));
        bob.Link.Received = message => heard.Add(Encoding.UTF8.GetString(message));
        // The three scores cover a plain fraction, a negative number with more digits, and one
        // small enough to be written as 1E-05.
        ann.Send(22, $"{ann.Id}_0.1");
        bob.Send(22, "Ai1_-123456.79");
        bob.Send(22, $"{bob.Id}_0.00001");
        // The nickname has a quote and a backslash because the nickname list is JSON inside a
        // string inside another JSON string, so each is escaped three times.
        Assert.Equal(200, _bed.Server.SendGift(ann.Room.RoomId, "头盔", "小\"明\\").Status);
        // The gift shows first in the next clock message. The one after it keeps the count of 1
        // but has an empty nickname list.
        var second = ann.Clock + 1;
        ann.AwaitClock(second + 1);
        ann.Send(12, $"{ann.Id}_3");
        _bed.Run();

        // Each player gets only the other's scores, so the message with BOB and the odd robots
        // goes to Ann. The plain command comes back as `3`, without the sender's id.
        string[] expected =
        [
            """{"op":"GameMessage","text":"{\"MyMgs\":{\"cmd\":19,\"data\":{\"GameTime\":SECOND,\"BarrageGifts\":{\"头盔\":{\"chatNum\":1,\"nickList\":\"[\\\"小\\\\\\\"明\\\\\\\\\\\"]\"},\"锤子\":{\"chatNum\":0,\"nickList\":\"[]\"}}}}}"}""",
            """{"op":"GameMessage","text":"{\"MyMgs\":{\"cmd\":19,\"data\":{\"GameTime\":NEXT,\"BarrageGifts\":{\"头盔\":{\"chatNum\":1,\"nickList\":\"[]\"},\"锤子\":{\"chatNum\":0,\"nickList\":\"[]\"}}}}}"}""",
            """{"op":"GameMessage","text":"{\"MyMgs\":{\"cmd\":34,\"data\":{\"PlayerDataList\":{\"BOB\":{\"Score\":1E-05},\"Ai1\":{\"Score\":-123456.79},\"Ai3\":{\"Score\":0},\"Ai5\":{\"Score\":0}}}}}"}""",
            """{"op":"GameMessage","text":"{\"MyMgs\":{\"cmd\":34,\"data\":{\"PlayerDataList\":{\"ANN\":{\"Score\":0.1},\"Ai0\":{\"Score\":0},\"Ai2\":{\"Score\":0},\"Ai4\":{\"Score\":0}}}}}"}""",
            """{"op":"GameMessage","text":"{\"MyMgs\":{\"cmd\":12,\"data\":\"3\"}}"}""",
        ];
        Assert.All(expected, message => Assert.Contains(
            message.Replace("SECOND", $"{second}").Replace("NEXT", $"{second + 1}").Replace("ANN", ann.Id).Replace("BOB", bob.Id),
            heard));
    }
}
