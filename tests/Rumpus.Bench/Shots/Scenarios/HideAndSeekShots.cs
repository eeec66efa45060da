/*
 * Plays one seeded hide-and-seek match and pictures its events as they come: trap, tuft, hunt,
 * squirrel, big fruit and rolling logs. The code waits for an event, moves the player to the thing
 * with GoTo, lets the rig run and saves. The order follows the match's own course, so a wait moved
 * earlier or later may miss its event. A separate viewer client at the end shows the offline
 * scene.
 */
using Rumpus.Content;

namespace Rumpus.Bench;

internal sealed class HideAndSeekShots : IScenario
{
    public void Run(Studio studio)
    {
        var rig = studio.Own(new GameRig(seed: 3));
        var match = new ScriptedMatch(rig, rig.StartMatch(RoomTypes.HideAndSeek, isDrawn: true));
        var player = match.Players[0];
        var (view, room) = (player.Runtime, (HideAndSeekRoom)player.Rooms.Room!);

        rig.Run(3);
        studio.Save("hide-opening", view);

        player.Until("a trap is laid", () => room.tmepClipList.Count > 0, 20);
        // The offset stops the player 3.5 units short of the trap.
        GoTo(room.tmepClipList[0].Object, new(3.5f, 0, 0));
        rig.Run(0.1f);
        studio.Save("hide-trap-springing", view);
        rig.Run(1.3f);
        studio.Save("hide-trap", view);

        player.UntilEvent(BaseHEventType.UpdateGrass_SC, 20);
        rig.Run(0.2f);
        // The tuft with the highest grassType is chosen; the list must have been filled by the
        // grass event awaited above.
        var tuft = room.tmepGrassList.MaxBy(one => one.grassType)!;
        GoTo(tuft.Object, new(6, 0, -1));
        rig.Run(1.2f);
        studio.Save("hide-exposed", view);
        GoTo(tuft.Object, Vector3.Zero);
        rig.Run(4);
        // Placing the player on the tuft again, after four seconds in which he may have moved,
        // puts him inside it for the picture.
        GoTo(tuft.Object, Vector3.Zero);
        rig.Run(0.3f);
        studio.Save("hide-in-tuft", view);
        studio.Measure("hide", view, () => rig.Step());
        GoTo(tuft.Object, Vector3.Zero);
        // The amount is below zero for a grassType of 1 or more; with 2 it is 0.5 - 2 = -1.5.
        player.Do(() => room.hideAndSeekRoomGameData.UpdateGrassCapacity(tuft.id, 0.5f - tuft.grassType));
        rig.Run(0.3f);
        studio.Save("hide-overflow", view);

        player.UntilEvent(BaseHEventType.onHunting);
        studio.SaveSheet("hide-hunt", view, 12, _ => rig.Run(0.25f));

        match.PlayUntil("the squirrel comes", () => room.squirrel is { IsRunning: true });
        // Zero steering keeps any heading left over from the scripted play from carrying the
        // player off during the next wait.
        player.Steer(Vector3.Zero);
        player.Until("it has its fruit", () => !room.squirrel!.isShow);
        rig.Run(0.6f);
        studio.Save("hide-squirrel", view);

        // Waiting for key 2 is what makes the lookup by that key below succeed.
        match.PlayUntil("the big fruit come", () => room.bigFruits.ContainsKey(2));
        player.Steer(Vector3.Zero);
        GoTo(room.bigFruits[2].Object, Vector3.Zero);
        rig.Run(1.8f);
        studio.Save("hide-big-fruit", view);

        // The pattern fails on an empty list, so the first log is looked at only when there is
        // one.
        match.PlayUntil("logs roll", () => room.rollingWoods is [{ isStart: true }, ..]);
        player.Steer(Vector3.Zero);
        GoTo(room.rollingWoods[0]!.Object, new(0, 0, -11));
        rig.Run(0.6f);
        studio.Save("hide-log", view);

        player.Kill();
        var viewer = rig.Start(new("viewer")
        {
            IsDrawn = true,
            Adjust = options => options with { StartScene = HideAndSeekContent.OfflineScene },
        });
        rig.Run(6);
        studio.Save("hide-offline", viewer.Runtime);

        void GoTo(SceneObject thing, Vector3 offset) => player.Do(() => player.Me.SetMove(thing.Position + offset));
    }
}
