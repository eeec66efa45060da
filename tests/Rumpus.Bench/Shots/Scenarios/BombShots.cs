/*
 * Plays one bomb match from opening to thrown bombs, saving pictures on the way and measuring at
 * the end. The steps depend on each other: each waits for a state of the match that the earlier
 * ones led up to.
 */
namespace Rumpus.Bench;

internal sealed class BombShots : IScenario
{
    public void Run(Studio studio)
    {
        var rig = studio.Own(new GameRig(seed: 3));
        var match = new ScriptedMatch(rig, rig.StartMatch(RoomTypes.Bomb, isDrawn: true));
        var player = match.Players[0];
        var (view, bombs) = (player.Runtime, (BombRoomData)player.Rooms.GameData!);

        rig.Run(2.5f);
        studio.Save("bomb-opening", view);

        player.UntilEvent(BaseHEventType.Add_bomb);
        rig.Run(1);
        GiveBombToPlayer();
        studio.SaveSheet("bomb-pass", view, 8, _ => rig.Run(0.08f));
        studio.Save("bomb-holder", view);

        var laser = view.Require<BombSceneManager>().m_SceneLaser;
        // Waits out any shock in progress, so that the player walks into a fresh one and the
        // picture catches its start.
        player.Until("no robot is being shocked", () => !laser.isPlay);
        player.Do(() => player.Me.SetMove(laser.Object.Position + Vector3.Back * 3));
        player.Until("the laser shocks", () => player.Me.Control!.IsRooted);
        rig.Run(0.3f);
        studio.Save("bomb-laser", view);

        // Under 300 milliseconds remain, so the blast falls within the sheet's 1.2 seconds.
        player.Until("the fuse is short", () => bombs.bombDictionary[0].Time2 - Clock.EpochMilliseconds < 300, 20);
        GiveBombToPlayer();
        studio.SaveSheet("bomb-blast", view, 8, _ => rig.Run(0.15f));
        studio.Save("bomb-dead", view);

        match.PlayUntil("bombs are thrown", () => player.Heard(BaseHEventType.Update_RigBomb) > 0);
        // Stops the walking left over from scripted play before the player is placed near a thrown
        // bomb.
        player.Steer(Vector3.Zero);
        rig.Run(3.5f);
        player.Do(() => player.Me.SetMove(BombRoom.Current!.rigbombList[0].m_Bomb.Position + Vector3.Back * 4.5f));
        rig.Run(0.8f);
        studio.Save("bomb-thrown", view);

        studio.Measure("bomb", view, () =>
        {
            match.Act();
            rig.Step(2);
        });

        // Passes on the player's own live bomb if he has one, otherwise bomb 0.
        void GiveBombToPlayer() => player.Do(() => BombControl.Of(player.Id)!.onchuan_bomb(bombs.LiveBombOf(player.Id)?.index ?? 0, player.Id));
    }
}
