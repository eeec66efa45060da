/*
 * Pins the exact bytes that AiMessages writes for protobuf messages with optional, required and
 * undeclared fields, and the bodies that it refuses to read.
 */
using GameAiServer;
using Google.Protobuf;
using ProtoBuf;

namespace Rumpus.Tests;

public class AiMessagesTests
{
    private static string Hex<T>(T message) where T : IMessage<T> => Convert.ToHexString(AiMessages.Serialize(message));

    [Fact]
    public void OptionalFieldsAreWrittenOnlyAwayFromTheirDefaults()
    {
        // Gameid1 is set to its default and leaves no bytes; 1005 is field 2 holding 5, and 3801
        // is field 7 holding 1.
        Assert.Equal("10053801", Hex(new GameAIRequestV2 { Gameid1 = 0, Gameid2 = 5, MsgType = GameAIMsgType.MsgTypeGameCreate }));
        Assert.Equal("42024200", Hex(new GameAIRequestV2 { GameInfo = new() { MapId = 0, MemList = { new MemInfo { OpenId = "" } } } }));
        // Hero is 0 on the wire but is written, since the default here is Block, not zero.
        Assert.Equal("1000", Hex(new GameAiState.KillStatInfo { ActorType = GameAiState.ActorType.Hero }));
        Assert.Equal("", Hex(new GameAiState.KillStatInfo { ActorType = GameAiState.ActorType.Block }));
    }

    [Fact]
    public void RequiredFieldsAreAlwaysWritten()
    {
        Assert.Equal("0A01301000", Hex(new AIServerRequest { ProlkId = "0" }));
        // Even the unset nested message is written, with its three zero fields in six bytes.
        Assert.Equal("0A060800100018001000", Hex(new GameAiState.SphereCollider()));
    }

    /// <summary>
    /// A001 is the tag of field 20, whose value 7 must come back out.
    /// </summary>
    [Fact]
    public void UndeclaredFieldsSurviveARoundTrip() =>
        Assert.Equal("0801A00107", Hex(AiMessages.Deserialize<GameAIResponseV2>(Convert.FromHexString("0801A00107"))));

    [Theory]
    [InlineData("42050801", 1)] // A nested message longer than the bytes left.
    [InlineData("3AFFFFFFFF07", 1)] // A text of two gigabytes.
    [InlineData("A301", 500_000)] // Groups nested deep enough to overflow the stack.
    public void HostileBodiesAreRefused(string hex, int times)
    {
        byte[] body = Convert.FromHexString(string.Concat(Enumerable.Repeat(hex, times)));
        Assert.Throws<InvalidProtocolBufferException>(() => AiMessages.Deserialize<GameAIResponseV2>(body));
    }
}
