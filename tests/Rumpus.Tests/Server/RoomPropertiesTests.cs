/*
 * Checks through creation, rejoining and the room list that a room shows its creator's custom
 * properties while it waits and its state number once the match runs.
 */
using Rumpus.Net;

namespace Rumpus.Tests;

public sealed class RoomPropertiesTests : IDisposable
{
    private readonly ServerBed _bed = new();

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void ACreatorsCustomPropertiesStayAsGivenUntilTheMatchStartsAndThenGiveTheRoomsState()
    {
        var ann = _bed.LogIn("ann");
        var created = ann.Call(reply => ann.Room.CreateRoom(
            new CreateRoomRequest("测试 RoomName", ServerBed.Bomb, false, 10, "测试 CustomProperties", ann.Declaration), reply));
        Assert.True(created.RoomInfo is { customProperties: "测试 CustomProperties", state: 0 }, $"{created.RoomInfo}");

        // A second room is started while ann's still waits, so the list can show that hers is
        // unchanged.
        var players = _bed.Match(ServerBed.Bomb, 1);
        var playing = players[0].Rejoin().RoomInfo!;
        Assert.Equal(("2", 2), (playing.customProperties, playing.state));
        var listed = ann.Call(reply => ann.Service.GetRoomList(1, 10, "", false, reply)).RoomList;
        Assert.Contains(listed, room => room is { customProperties: "测试 CustomProperties", state: 0 });

        var bob = _bed.LogIn("bob");
        // 129 characters are refused with BadArgument, not cut short.
        var tooLong = bob.Call(reply => bob.Room.CreateRoom(
            new CreateRoomRequest("r", ServerBed.Bomb, false, 10, new string('x', 129), bob.Declaration), reply));
        Assert.Equal(ReplyCode.BadArgument, tooLong.Code);
    }
}
