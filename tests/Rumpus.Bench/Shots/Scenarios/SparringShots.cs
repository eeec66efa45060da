using Rumpus.Rig;

namespace Rumpus.Bench;

/// <summary>Eight animals through the real cameras: the drop-in, then a brawl.</summary>
internal sealed class SparringShots : IScenario
{
    public void Run(Studio studio)
    {
        var rig = studio.Own(new GameRig());
        var player = rig.StartMatch(RoomTypes.Bomb, [Sparring.Setup("ann", isDrawn: true)])[0];
        foreach (var (index, seconds) in new[] { 0.5f, 1.5f, 1.5f, 2 }.Index())
        {
            rig.Run(seconds);
            studio.Save($"sparring-opening-{index}", player.Runtime);
        }

        player.Hold(Key.W);
        rig.Run(1);
        studio.Save("sparring-running", player.Runtime);
    }
}
