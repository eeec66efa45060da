/*
 * Films one clip per move, as sheets of eight frames. Most clips share a single match between Ann
 * and Bo, while each animal's special gets a match of its own. Buttons photographs the skill bar
 * first, because Film hides the play panel and does not show it again. Keys still held when Film
 * returns are released by the caller.
 */
using Rumpus.Content;
using Rumpus.Rig;

namespace Rumpus.Bench;

/// <summary>Runs of frames of every strike, special skill, prop and state, played by keys in a real match.</summary>
internal sealed class AbilityShots : IScenario
{
    public void Run(Studio studio)
    {
        var duel = studio.Own(new Duel(isDrawn: true));
        var (ann, bo) = (duel.Ann, duel.Bo);
        Buttons(studio, duel);

        Film(studio, duel, "light", 2.2f, 0.07f, () => ann.Press(Key.J));
        // Only held here: the key stays down through all eight frames, 1.6 seconds, and is
        // released after the sheet is saved.
        Film(studio, duel, "charge", 6, 0.2f, () => ann.Hold(Key.K));
        ann.Release(Key.K);
        Film(studio, duel, "dash", 5, 0.1f, () => ann.Press(Key.K, 0.5f));
        // Bo has his key down for 0.4 seconds before Ann strikes, so the guard is already up when
        // the blow comes.
        Film(studio, duel, "guard", 4, 0.1f, () =>
        {
            bo.Hold(Key.K);
            duel.Rig.Run(0.4f);
            ann.Press(Key.L, 0.1f);
            bo.Release(Key.K);
        });
        Film(studio, duel, "mud", 6, 0.12f, () => ann.Press(Key.Digit1));
        Film(studio, duel, "flashlight", 4, 0.12f, () => ann.Press(Key.Digit2));
        Film(studio, duel, "play-dead", 4, 0.47f, () => ann.Press(Key.Digit3));
        Film(studio, duel, "stun", 3, 0.32f, () => duel.BuffBo(BuffId.Giddy));
        Film(studio, duel, "freeze", 3, 0.32f, () => duel.BuffBo(BuffId.Frozen, "2,1"));
        Film(studio, duel, "shock", 3, 0.32f, () => duel.BuffBo(BuffId.Electricity, "2,1"));
        foreach (var (name, id) in new[] { ("peel", BulletId.BananaPeel), ("puddle", BulletId.DampMud), ("bomb", BulletId.Bomb) })
        {
            // Bo starts walking right after the throw and keeps on while filmed; his key is
            // released only once the sheet is done.
            Film(studio, duel, name, 6, 0.16f, () =>
            {
                ann.Do(() => ann.Me.Control!.ThrowAt(bo.Id, id));
                bo.Hold(Key.W);
            });
            bo.Release(Key.W);
        }

        foreach (var animal in Enum.GetValues<Animal>())
        {
            // Disposed at the end of each turn, so these matches do not pile up as ones given to
            // the studio would.
            using var special = new Duel(animal, isDrawn: true);
            // Eight frames cover 3.76 seconds for the tortoise and 1.28 for the others.
            var interval = animal == Animal.Tortoise ? 0.47f : 0.16f;
            Film(studio, special, $"special-{animal}".ToLowerInvariant(), 2.4f, interval, special.UseSpecial);
        }
    }

    private static void Buttons(Studio studio, Duel duel)
    {
        var (ann, charge) = (duel.Ann, duel.Bar.skill_attackHigh.Object.Widget);
        duel.FaceOff(6);
        duel.Rig.Run(1);
        studio.Save("skill-bar", ann.Runtime);
        ann.Do(() => duel.Bar.skill_special.BigMoveRecharge(1));
        // The pointer goes down on the button, is dragged off it and stays down until after the
        // picture, since releasing it would end the aim.
        ann.Runtime.Input.ReportPointer(new PointerInput(InputState.MouseId, PointerPhase.Press, charge.ScreenCentre));
        var aim = charge.ScreenCentre + new Vector2(-60, 50);
        ann.Runtime.Input.ReportPointer(new PointerInput(InputState.MouseId, PointerPhase.Move, aim));
        duel.Rig.Run(1.1f);
        studio.Save("skill-bar-aiming", ann.Runtime);
        ann.Runtime.Input.ReportPointer(new PointerInput(InputState.MouseId, PointerPhase.Release, Vector2.Zero));
        ann.Hold(Key.Space);
        ann.Hold(Key.Digit1);
        duel.Rig.Run(1.8f);
        studio.Save("skill-bar-tips", ann.Runtime);
        // Both keys must be up again before the clips that follow in this same match.
        ann.Release(Key.Space);
        ann.Release(Key.Digit1);
    }

    /// <summary>Eight frames from a still, close camera, without the display.</summary>
    private static void Film(Studio studio, Duel duel, string name, float apart, float interval, Action act)
    {
        // Gives the previous clip's action time to die down before the two are placed again.
        duel.Rig.Run(2.5f);
        duel.FaceOff(apart);
        var runtime = duel.Ann.Runtime;
        duel.Ann.Do(() =>
        {
            var camera = runtime.Graphics.Camera!.Object;
            // Switched off first, or the director could move the camera away from the fixed view
            // set below.
            camera.Require<CameraDirector>().Enabled = false;
            camera.Rotation = Quaternion.Euler(50, 0, 0);
            // Backs away from the target along the view line, farther for wider gaps: 6 apart
            // looks at x 4.2 from 15 away.
            camera.Position = new Vector3(apart * 0.7f, 0.8f, 0) - camera.Forward * (9 + apart);
            duel.Ann.Rooms.Panel_play!.Object.Widget.Opacity = 0;
        });
        act();
        studio.SaveSheet($"ability-{name}", runtime, 8, _ => duel.Rig.Run(interval));
    }
}
