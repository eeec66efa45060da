/*
 * Films a bomb match through one drawn client, each stage building on the last. After the opening
 * and a run, Dress lines the animals up and puts several into different states. The last picture
 * changes the room's type under the running match, then calls the death camera and queues an empty
 * settlement list.
 */
using Rumpus.Rig;

namespace Rumpus.Bench;

/// <summary>Eight animals through the real cameras: the drop-in, a brawl, and the coats and crown.</summary>
internal sealed class SparringShots : IScenario
{
    public void Run(Studio studio)
    {
        var rig = studio.Own(new GameRig());
        var player = rig.StartMatch(RoomTypes.Bomb, [Sparring.Setup("ann", isDrawn: true)])[0];
        // The waits add up: the four pictures are taken 0.5, 2, 3.5 and 5.5 s into the run.
        foreach (var (index, seconds) in new[] { 0.5f, 1.5f, 1.5f, 2 }.Index())
        {
            rig.Run(seconds);
            studio.Save($"sparring-opening-{index}", player.Runtime);
        }

        player.Hold(Key.W);
        rig.Run(1);
        studio.Save("sparring-running", player.Runtime);

        player.Release(Key.W);
        player.Do(() => Dress(player.Id));
        rig.Run(1.2f);
        studio.Save("sparring-coats", player.Runtime);

        player.Do(() => player.Rooms.Room!.RoomType = RoomTypes.Snowball);
        player.Do(() => player.Rooms.Room!.Object.GetInChildren<CameraControl>()!.onDeathCamera());
        player.Do(() => GameManager.Queue(BaseHEventType.Receive, new List<SettlementData>()));
        rig.Run(1);
        studio.Save("sparring-war-view-with-frost", player.Runtime);
    }

    private static void Dress(string playerId)
    {
        var manager = CharacterManager.Instance;
        foreach (var (i, character) in manager.characterDictionary.Values.Index())
        {
            // With its AI on, a character could leave the line before the picture is taken.
            character.Control!.aiparam.aiLogic = false;
            character.Control.RestHit();
            // Even indices go to negative x and odd ones to positive, 3 apart: 0, 3, -3, 6, -6 for
            // the first five.
            character.SetMove(new Vector3(i % 2 == 0 ? -1.5f * i : 1.5f * (i + 1), 0, 0));
            character.Body!.Set_PlayerRotation(Vector3.Back);
        }

        manager.SetGoldMat(0, playerId);
        manager.onSetCrown(0, playerId);
        manager.Find("Ai0")!.Control!.BeElectrified(CharacterControl.GunShock);
        manager.Find("Ai1")!.Control!.BeElectrified(0);
        manager.Find("Ai2")!.Control!.BeFrozen();
        manager.Find("Ai3")!.Giddy();
        manager.Find("Ai4")!.Death();
    }
}
