/*
 * Plays one seeded snowball match from its opening to the podium and saves pictures on the way.
 * Most steps lean on the state the one before left: CircleUntil drives the player round the arena
 * centre while it waits for a condition, and Circle is the same wait on a clock. For the staged
 * pictures the robots' AI is switched off and LineUp puts everyone in place. The AI goes back on
 * before the fall, and the match is then played out.
 */
namespace Rumpus.Bench;

internal sealed class SnowballShots : IScenario
{
    private static readonly Vector3 Centre = SnowBallControl.ArenaCentre;

    public void Run(Studio studio)
    {
        var rig = studio.Own(new GameRig(seed: 3));
        var match = new ScriptedMatch(rig, rig.StartMatch(RoomTypes.Snowball, isDrawn: true));
        var player = match.Players[0];
        var (view, rider) = (player.Runtime, (SnowBallControl)player.Me.Control!);
        var dryer = ((SnowBallRoom)player.Rooms.Room!).faultyHairdryers;

        rig.Run(1.2f);
        studio.Save("snowball-opening", view);
        rig.Run(3.5f);
        // The first frame rides for 1 s and the other seven for 0.12 s each, so the sheet spans
        // about 1.84 s.
        studio.SaveSheet("snowball-mount", view, 8, i => Circle(i == 0 ? 1 : 0.12f), cellAspect: 1);
        Circle(2);
        studio.Save("snowball-riding", view);

        CircleUntil("the dryer warns", () => dryer is { currentGrade: FaultyHairdryers.Grade.Gather, time: > 1.6f });
        studio.Save("snowball-warning", view);
        CircleUntil("the dryer blows", () => dryer.currentGrade == FaultyHairdryers.Grade.Air);
        Circle(0.8f);
        studio.Save("snowball-wind", view);

        CircleUntil("the wind has died down", () => dryer.currentGrade == FaultyHairdryers.Grade.Wait);
        player.Steer(Vector3.Zero);
        var riders = player.Get(() => rider.Others()).Cast<SnowBallControl>().ToList();
        riders.ForEach(robot => robot.aiparam.aiLogic = false);
        // A rider's index in this list stands for its grade in LineUp, so the player must go in at
        // 4; with fewer than four others the insert throws.
        riders.Insert(4, rider);
        rig.Run(4);
        LineUp();
        studio.Save("snowball-grades", view);
        player.Do(() => riders[3].AddBuff(BuffId.Frozen, rider, "2,1"));
        rig.Arm(player.Id, WeaponKind.Freeze);
        rig.Run(0.6f);
        studio.Save("snowball-gun", view);
        rig.RemoveGun();
        rig.Run(2);
        player.Do(() => rider.Body.Set_PlayerRotation(riders[2].Position - rider.Position));
        player.Press(Key.J);
        studio.SaveSheet("snowball-throw", view, 6, _ => rig.Run(0.15f), columns: 3);
        riders.ForEach(robot => robot.aiparam.aiLogic = true);

        player.Steer(Vector3.Forward);
        player.Until("the player falls", () => rider.IsSinking || rider.Character.State == CharacterState.Death, 20);
        player.Steer(Vector3.Zero);
        studio.SaveSheet("snowball-splash", view, 4, _ => rig.Run(0.15f), cellAspect: 1);
        rig.Run(0.8f);
        studio.Save("snowball-afloat", view);

        rig.Run(3);
        // Each measured frame comes after a thirtieth of a second of riding, so the timings are
        // taken on a moving match.
        studio.Measure("snowball", view, () => Circle(1f / 30));
        match.PlayUntil("the decisive phase", () => player.Rooms.RoomState == RoomManager.RoomStateEnum.DecisiveVictory);
        Circle(6);
        studio.Save("snowball-decisive", view);
        match.PlayToPodium();
        player.Steer(Vector3.Zero);
        rig.Run(6);
        studio.Save("snowball-podium", view);

        // One rider of each grade, with the player on the gold ball.
        void LineUp()
        {
            Vector3[] spots =
            [
                new(-12, 0, 9), new(-8, 0, 15), new(-7, 0, 7), new(-2, 0, 19),
                new(2, 0, 11), new(11, 0, 14), new(9, 0, -9), new(-9, 0, -9),
            ];
            player.Do(() => riders.ForEach(one => one.Character.Idle()));
            player.Do(((SnowBallRoom)player.Rooms.Room!).ResetForPodium);
            rig.Run(0.5f);
            // The index picks the spot too, so there can be at most eight riders: the player, at
            // index 4, lands at (2, 0, 11) from the centre.
            foreach (var (grade, one) in riders.Index())
            {
                rig.Place(one.PlayerId, Centre + spots[grade], Vector3.Back);
            }

            player.Do(() => rider.SnowBallGrade5(riders[BallGrade.Red].PlayerId));
            player.Until("all have grown", () =>
            {
                // Riders below the red index get Update_SnowBall on each check until their
                // recorded grade reaches their index; the wait ends when none is behind.
                var behind = riders.Where((one, grade) => grade < BallGrade.Red && one.Record!.grade < grade).ToList();
                behind.ForEach(one => one.Update_SnowBall());
                return behind.Count == 0;
            });
            rig.Run(0.8f);
        }

        void Circle(float seconds)
        {
            var end = rig.Seconds + seconds;
            CircleUntil("the time is up", () => rig.Seconds >= end);
        }

        // Steers the circle on every check, before the condition is tested, with a limit of 60 on
        // the wait.
        void CircleUntil(string what, Func<bool> condition) => player.Until(what, limit: 60, condition: () =>
        {
            player.Circle(Centre, 10);
            return condition();
        });
    }
}
