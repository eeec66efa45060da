/*
 * Sends a client a full game state that cannot be read to the end and checks that none of it was
 * applied. The fault lies either in the weapon entry or in a second player's record that lacks
 * most fields, once for each of two modes.
 */
using Rumpus.Net;

namespace Rumpus.Tests;

public sealed class FullStateTests : IDisposable
{
    private readonly GameRig _rig = new();

    public void Dispose() => _rig.Dispose();

    // The players and the weapons are read after the clock; nothing read before a failure may reach the room.
    [Theory]
    [InlineData(RoomTypes.Bomb, "\"bombList\":[]", "", "{\"1\":{\"Type\":1}}")]
    [InlineData(RoomTypes.Snowball, "\"SnowBallList\":{}", "", "{\"1\":{\"Type\":1}}")]
    [InlineData(RoomTypes.Bomb, "\"bombList\":[]", ",\"p-9\":{\"Resurrection\":0}", "{}")]
    [InlineData(RoomTypes.Snowball, "\"SnowBallList\":{}", ",\"p-9\":{\"Resurrection\":0}", "{}")]
    public void AStateThatCannotBeReadChangesNeitherTheClockNorTheRobots(string roomType, string modeTable, string morePlayers, string weapons)
    {
        var player = _rig.StartMatch(roomType, people: 1, robots: 0)[0];
        player.Until("the match runs", () => player.IsInMatch);
        var (data, clock) = (player.Rooms.GameData, player.Rooms.GameTime);
        player.Tolerate(Ravex.DroppedCommand);

        // This record is complete and comes before the faulty part, so a reader that applied
        // entries as it went would already have added the robot.
        var robot = $$$"""{"Resurrection":0,"Time":0,"x":0,"y":1,"z":0,"Score":0,"Ai":{"playerId":"{{{player.Id}}}"}}""";
        player.Receive(ServerCmd.RequestGameData, $$$$"""
            {"GameTime":77,"StartGameTime":1,{{{{modeTable}}}},"PlayerDataList":{"robot-9":{{{{robot}}}}{{{{morePlayers}}}}},"Weapon":{{{{weapons}}}}}
            """);

        // Same compares the object itself, so even an equal replacement would fail.
        Assert.Same(data, player.Rooms.GameData);
        Assert.Equal(clock, player.Rooms.GameTime);
        Assert.DoesNotContain(player.Get(() => Ravex.Current!.CurRoomInfo!.playerList), one => one.id == "robot-9");
    }
}
