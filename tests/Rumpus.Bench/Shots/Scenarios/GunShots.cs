/*
 * Pictures the three guns dropping, waiting and firing in the two arenas, on the snowball field
 * and close up. InAnArena and OnASnowball start their own rigs, while CloseUp works through a duel
 * and moves its camera by hand. Guns are dropped by the rig, then handed to a player, who fires
 * with the J key. The loops use one index for the name, the weapon kind and the gun's id, so those
 * orders must agree.
 */
namespace Rumpus.Bench;

internal sealed class GunShots : IScenario
{
    /// <summary>
    /// The position in this list is also the index into WeaponKind.All, so reordering it would put
    /// the wrong name on a close-up sheet.
    /// </summary>
    private static readonly string[] Names = ["plunger", "freeze", "electric"];

    public void Run(Studio studio)
    {
        InAnArena(studio, RoomTypes.Bomb, "bomb");
        InAnArena(studio, RoomTypes.HideAndSeek, "hide");
        OnASnowball(studio);
        CloseUp(studio);
    }

    private static void InAnArena(Studio studio, string mode, string name)
    {
        var rig = studio.Own(new GameRig());
        var player = rig.StartMatch(mode, robots: 0, isDrawn: true)[0];
        var points = player.Rooms.Room!.ResurrectionTransform;
        rig.Run(3);
        rig.Place(player.Id, points[0].Position + Vector3.Forward * 4, Vector3.Right);
        rig.Run(1);
        // Indices of spawn points, one for each kind: plunger at 7, freeze at 0, electric at 1.
        // The player stands four units from point 0, and the room needs at least eight points.
        int[] nearest = [7, 0, 1];
        for (var kind = 0; kind < Names.Length; kind++)
        {
            rig.DropGun(WeaponKind.All[kind], Armoury.FirstId + kind, nearest[kind]);
        }

        studio.SaveSheet($"guns-{name}-drop", player.Runtime, 6, _ => rig.Run(0.22f), columns: 3);
        studio.Save($"guns-{name}-waiting", player.Runtime);

        // FirstId + 1 is the id under which the loop dropped its second gun, the freeze.
        rig.GiveGun(player.Id, Armoury.FirstId + 1);
        rig.Run(1);
        player.Press(Key.J);
        rig.Run(0.15f);
        studio.Save($"guns-{name}-firing", player.Runtime);
    }

    private static void OnASnowball(Studio studio)
    {
        var rig = studio.Own(new GameRig());
        var players = rig.StartMatch(RoomTypes.Snowball, people: 2, robots: 0, isDrawn: true);
        var (ann, centre) = (players[0], SnowBallControl.ArenaCentre);
        // The condition also does the steering: each time it is checked both players are sent on
        // round the centre, so their snowballs grow until ann's record reaches White.
        ann.Until("ann rides", () =>
        {
            Array.ForEach(players, player => player.Circle(centre, 10));
            return ((SnowBallControl)ann.Me.Control!).Record!.grade >= BallGrade.White;
        }, 30);
        // The circling has to stop before the players are placed, or they would roll off their
        // marks.
        Array.ForEach(players, player => player.Steer(Vector3.Zero));
        rig.Arm(ann.Id, WeaponKind.Freeze);
        rig.Place(ann.Id, centre + new Vector3(-5, 0, -12), Vector3.Right);
        rig.Place(players[1].Id, centre + new Vector3(6, 0, -12), Vector3.Left);
        rig.Run(0.6f);
        ann.Press(Key.J);
        // Three short steps of 0.07 seconds catch the shot in flight, and the last of 0.4 shows
        // its result, 0.61 seconds after the key.
        studio.SaveSheet("guns-snowball", ann.Runtime, 4, frame => rig.Run(frame < 3 ? 0.07f : 0.4f), columns: 2);
    }

    private static void CloseUp(Studio studio)
    {
        var duel = studio.Own(new Duel(Content.Animal.Tiger, isDrawn: true)).WithGuns();
        var (rig, ann) = (duel.Rig, duel.Ann);
        ann.Do(() =>
        {
            var camera = ann.Runtime.Graphics.Camera!.Object;
            // The director is switched off first, since it would otherwise go on steering the
            // camera away from the fixed view.
            camera.Require<CameraDirector>().Enabled = false;
            camera.Position = new Vector3(3, 7, -9);
            camera.LookAt(new Vector3(3, 1.4f, 0));
            ann.Rooms.Panel_play!.Object.Widget.Opacity = 0;
            // The last spawn point is moved into view, and the loop below drops its guns at that
            // same last index.
            ann.Rooms.Room!.ResurrectionTransform[^1].Position = new Vector3(3, 0, 1);
        });

        for (var kind = 0; kind < Names.Length; kind++)
        {
            duel.FaceOff(7);
            rig.DropGun(WeaponKind.All[kind], point: ann.Rooms.Room!.ResurrectionTransform.Length - 1);
            rig.Run(1.3f);
            // The gun is handed over at frame 1, fired at frame 5 and removed at frame 11, before
            // the cell for that frame is taken.
            studio.SaveSheet($"gun-{Names[kind]}", ann.Runtime, 12, frame =>
            {
                switch (frame)
                {
                    case 1:
                        rig.GiveGun(ann.Id);
                        break;
                    case 5:
                        ann.Press(Key.J);
                        break;
                    case 11:
                        rig.RemoveGun();
                        break;
                }

                // Frames 5 to 8 advance 0.05 seconds, so the shot gets four cells in 0.2 seconds;
                // the others advance 0.17.
                rig.Run(frame is >= 5 and < 9 ? 0.05f : 0.17f);
            }, columns: 3);
            rig.Run(3);
        }
    }
}
