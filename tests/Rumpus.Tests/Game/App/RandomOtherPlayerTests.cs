/*
 * Draws random player indices in a two-person match and checks that the asking player's own index
 * is left out and that -1 stands for no candidate.
 */
using Rumpus.Content;

namespace Rumpus.Tests;

public sealed class RandomOtherPlayerTests : IDisposable
{
    private readonly GameRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void ARandomOtherPlayerIsNeverTheOneWhoAsksAndNoneIsMinusOne()
    {
        var ann = _rig.StartMatch(RoomTypes.HideAndSeek, people: 2, robots: 0)[0];
        var players = ann.Get(() => Ravex.Instance.CurRoomInfo!.playerList.ConvertAll(player => player.id));
        var own = ann.Get(() => Ravex.OwnId);
        Assert.Equal(2, players.Count);

        // With two players only one index is allowed, so twenty draws must all give the same one.
        var drawn = Enumerable.Range(0, 20).Select(_ => ann.Get(() => GameManager.GetIndexRandomNum(0, players.Count, own))).Distinct();
        Assert.Equal([players.FindIndex(id => id != own)], drawn);
        // The upper bound is exclusive: this range holds only the asking player, and the next one,
        // from 1 to 1, holds nobody.
        Assert.Equal(-1, ann.Get(() => GameManager.GetIndexRandomNum(players.IndexOf(own), players.IndexOf(own) + 1, own)));
        Assert.Equal(-1, ann.Get(() => GameManager.GetIndexRandomNum(1, 1, own)));
    }
}
