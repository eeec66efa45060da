/*
 * Starts clients in the seat scene, which take their account and room number from the arguments,
 * and checks whom they are matched with and when they give up. Start builds such a client, and
 * Seat fetches its Ravex_Ai, which is null if the client never got that far. What a seat sends is
 * observed by hooking its link and decoding the outgoing packets.
 */
using Rumpus.Content;

namespace Rumpus.Tests;

public sealed class RobotSeatTests : IDisposable
{
    private readonly GameRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void ASeatSitsThroughAMatchUnderTheNameItMatchedWithAndThenMatchesAgain()
    {
        var person = _rig.Play(RoomTypes.HideAndSeek, "ann", robots: 0);
        person.Until("she is in her room", () => person.Room is not null);
        var client = Start(ServiceScenes.Seat, "seat", "bench_warmer", $"{GameRig.DefaultRoom}");
        client.Until("the seat is in her room", () => Seat(client)?.CurRoomInfo?.id == person.Room!.id);
        var firstRoom = person.Room!.id;
        List<ServerCmd> sent = [];
        // Packets without a command add nothing to the list, so it holds just the commands the
        // seat has sent, in order.
        client.Link.Sent = message => sent.AddRange(Packet.Decode(message)?.Command is { } command ? [command.cmd] : []);

        _rig.BeginMatch(person);
        client.Until("the seat has answered the match start", () => sent.Contains(ServerCmd.StartGame_SCCS));
        // The seat's introduction names nobody, so the room knows it by the name it matched with.
        Assert.Equal("1", person.Get(() => CharacterManager.Instance.characterSdkDictionary[_rig.Server.PlayerIdOf("bench_warmer")]));

        // CurRoomInfo may be null between two rooms, so the pattern waits for a room with another
        // id. The limit of 210 seconds has to cover the rest of the first match.
        client.Until("it has a new room", () => Seat(client)!.CurRoomInfo is { } room && room.id != firstRoom, 210);
    }

    /// <summary>
    /// The first case lacks the account and the second has a room that is no number. Two steps are
    /// enough for the client to end with code 1.
    /// </summary>
    [Theory]
    [InlineData("seat")]
    [InlineData("seat", "ann", "lobby")]
    public void WithoutAnAccountOrWithABadRoomItQuitsBeforeItConnects(params string[] arguments)
    {
        var client = Start(ServiceScenes.Seat, arguments);

        _rig.Step(2);

        Assert.Equal((1, null), (client.Runtime.ExitCode, client.Runtime.ExitMessage));
        Assert.Null(Seat(client));
    }

    /// <summary>
    /// A missing room, 0 and -3 fall back to 918924, while 42 is used as given.
    /// </summary>
    [Theory]
    [InlineData(918924, "seat", "ann")]
    [InlineData(918924, "seat", "ann", "0")]
    [InlineData(918924, "seat", "ann", "-3")]
    [InlineData(42, "seat", "ann", "42")]
    public void ASeatMatchesByItsRoomNumberOrTheDefaultOne(int matchedBy, params string[] arguments)
    {
        var client = Start(ServiceScenes.Seat, arguments);
        PlayerDeclaration? declared = null;
        // The assignment keeps the first match request and ignores later ones.
        client.Link.Sent = message => declared ??= Packet.Decode(message) is { Op: Op.MatchPlayers } packet ? packet.Player : null;

        client.Until("the seat asks to be matched", () => declared is not null);
        List<MatchAttribute> expected = [new(MatchAttribute.TomId, matchedBy), new(MatchAttribute.RoomType, 0)];
        Assert.Equal(expected, declared!.MatchAttributes);
    }

    private static Ravex_Ai? Seat(RigClient client) => client.Get(() => Games.Ravex_Ai);

    private RigClient Start(string scene, params string[] arguments) =>
        _rig.Start(new(scene) { Adjust = options => options with { StartScene = scene, Arguments = arguments } });
}
