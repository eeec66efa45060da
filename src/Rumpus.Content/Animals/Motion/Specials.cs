/*
 * Gives each kind its own clip for the one "Skill" state. Perform lays the run underneath, works
 * out an envelope that rises, holds and falls, and passes it to the move for the kind, which
 * scales its pose by it. Quick tremors come from the clock through Wave, while timed beats come
 * from the share of the clip. ShellSpin stands apart, as the looping pose of the "Skill2" state.
 */
using static Rumpus.Content.Puppet;

namespace Rumpus.Content;

/// <summary>Each animal's own show as it uses its special skill.</summary>
internal static class Specials
{
    /// <summary>
    /// The animator takes the length of the "Skill" clip from here. The moves are timed in shares,
    /// so a new length stretches or squeezes the whole show without touching its keys.
    /// </summary>
    public static float SecondsOf(Animal animal) => animal switch
    {
        Animal.Flamingo => 0.8f,
        Animal.Koala => 1.6f,
        _ => 1.1f,
    };

    public static void Perform(Puppet p, float t)
    {
        var held = Hold(t, 0.18f, 0.78f);
        Gaits.Waddle(p);
        switch (p.Animal)
        {
            case Animal.Elephant:
                Flex(p, held);
                break;
            case Animal.Tortoise:
                // Guard holds one pose from first to last and takes no envelope; the animator's
                // transitions blend it in and out.
                Strikes.Guard(p, t);
                break;
            case Animal.Flamingo:
                Tantrum(p, t, held);
                break;
            case Animal.Ostrich:
                Snub(p, t, held);
                break;
            case Animal.Panda:
                CraneStance(p, t, held);
                break;
            case Animal.Alpaca:
                Spit(p, t, held);
                break;
            case Animal.Koala:
                Yawn(p, t, held);
                break;
            case Animal.Deer:
                Graze(p, held);
                break;
            case Animal.Tiger:
                Roar(p, held);
                break;
            // Any kind without a case of its own pecks.
            default:
                Peck(p, t, held);
                break;
        }
    }

    /// <summary>Drawn into the shell, which lies flat and whirls.</summary>
    public static void ShellSpin(Puppet p, float t)
    {
        const float PivotToShell = 0.33f;
        var (sin, cos) = MathF.SinCos(MathF.Tau * t);
        p.Lean(90, 360 * t);
        p.Swell(Bone.Body, 0.15f);
        // The body turns about its pivot, not about the middle of the shell. Moving the pivot
        // round an opposite circle keeps the shell whirling on the spot: at a share of 0 it goes
        // 0.33 back, at 0.25 it goes 0.33 to the left.
        p.Shift(-0.3f, -PivotToShell * cos, -PivotToShell * sin);
        foreach (var bone in (ReadOnlySpan<Bone>)[Bone.Head, Bone.LeftArm, Bone.RightArm, Bone.LeftLeg, Bone.RightLeg, Bone.Tail])
        {
            // Leaves 0.03 of the size, small enough to vanish inside the shell.
            p.Swell(bone, -0.97f);
        }
    }

    private static void Flex(Puppet p, float held)
    {
        p.Show(Expression.Fierce);
        p.Swell(Bone.Body, 0.22f * held);
        p.Shift(0.12f * held);
        p.Lean(-8 * held, 0, 1.5f * held * p.Wave(11));
        p.Head(-18 * held);
        p.Arms(68 * held, 22 * held, 70 * held);
        p.Swell(Bone.RightArm, 0.35f * held);
        p.Swell(Bone.LeftArm, 0.35f * held);
        p.Legs(0, 14 * held);
        p.Ears(18 * held * p.Wave(5));
        p.Trunk(50 * held);
    }

    private static void Tantrum(Puppet p, float t, float held)
    {
        var air = Arc(t, 0, 0.5f);
        p.Show(Expression.Fierce);
        // The spin is over at 0.55, just after the landing at 0.5. A full turn ends facing the
        // front, so nothing has to be unwound.
        p.Lean(0, 360 * float.SmoothStep(0, 0.55f, t));
        p.Shift(0.55f * air);
        // The squash begins at 0.48, shortly before touchdown, so the body gives as the feet land.
        p.Stretch(0.1f * air - 0.22f * Arc(t, 0.48f, 0.85f));
        p.Arms(held * (62 + 25 * p.Wave(7)));
        p.Swell(Bone.RightArm, 0.5f * held);
        p.Swell(Bone.LeftArm, 0.5f * held);
        p.Leg(Right, -60 * air);
        p.Tail(0, 30 * held);
    }

    private static void Snub(Puppet p, float t, float held)
    {
        p.Show(t < 0.5f ? Expression.Fierce : Expression.Shut);
        p.Stretch(0.14f * held);
        p.Lean(-8 * held);
        // Looks to one side until 0.26, whips round to the other by 0.4, and only then lifts the
        // nose, from 0.45. The eyes shut at 0.5, once the head has turned away.
        p.Head(-18 * Arc(t, 0.45f, 1), Curve.Sample(t, [(0, 0), (0.14f, 60), (0.26f, 60), (0.4f, -60), (0.8f, -45), (1, 0)]));
        p.Arms(35 * held, -35 * held, 80 * held);
        p.Swell(Bone.Tail, 0.6f * held);
        p.Tail(0, 25 * held);
    }

    private static void CraneStance(Puppet p, float t, float held)
    {
        p.Show(t < 0.55f ? Expression.Shut : Expression.Fierce);
        p.Shift(0.3f * held);
        // The turn ends at 0.4, before the eyes open at 0.55, so the stare comes from a settled
        // stance.
        p.Lean(0, 360 * float.SmoothStep(0, 0.4f, t), 8 * held);
        p.Arm(Right, 100 * held, 15 * held, 25 * held);
        p.Arm(Left, 55 * held, 35 * held);
        p.Leg(Right, 80 * held, 20 * held);
    }

    /// <summary>Three thrusts of the neck, one for each shove.</summary>
    private static void Spit(Puppet p, float t, float held)
    {
        // The minus sign makes each thrust begin by drawing back. At a share of 0.125 it is -1 and
        // the snout is swollen by half; at 0.275 it is 1, the body leans 20 degrees forward and
        // the snout is back to its size.
        var thrust = -MathF.Sin(MathF.Tau * 3 * float.InverseLerp(0.05f, 0.95f, t));
        p.Show(thrust > 0.3f ? Expression.Hurt : Expression.Fierce);
        p.Lean(6 * held + 14 * thrust);
        p.Shift(0, 0.16f * thrust);
        p.Head(20 * thrust);
        p.Swell(Bone.Snout, 0.5f * Math.Max(-thrust, 0));
        p.Arms(35 * held, -45 * held);
        p.Ears(30 * held, 25 * held);
    }

    private static void Yawn(Puppet p, float t, float held)
    {
        var reach = Arc(t, 0, 0.75f);
        // Starts at 0.6, before the reach ends at 0.75, so the stretch melts into the slump.
        var slump = Arc(t, 0.6f, 1);
        p.Show(Expression.Shut);
        p.Stretch(0.18f * reach - 0.14f * slump);
        p.Lean(-12 * reach + 10 * slump, 0, 9 * held * MathF.Sin(MathF.Tau * t));
        p.Head(-20 * reach + 18 * slump, 0, 14 * slump);
        p.Arms(100 * reach, 28 * reach);
        p.Ears(0, 25 * held);
    }

    private static void Graze(Puppet p, float held)
    {
        p.Show(Expression.Happy);
        p.Lean(42 * held);
        p.Head(held * (16 + 8 * p.Wave(5)));
        p.Swell(Bone.Snout, 0.16f * held * p.Wave(5));
        p.Arms(25 * held, 65 * held, 30 * held);
        // The legs go forward by the angle of the lean, which cancels it: the body bows while the
        // legs stay upright.
        p.Legs(42 * held, 10 * held);
        p.Ears(15 * held * p.Wave(2.5f));
        p.Tail(35 * held * p.Wave(6));
    }

    private static void Roar(Puppet p, float held)
    {
        p.Show(Expression.Fierce);
        p.Lean(14 * held);
        p.Head(-28 * held, 6 * held * p.Wave(9));
        p.Swell(Bone.Head, 0.3f * held);
        p.Arms(70 * held, 42 * held, 35 * held);
        p.Swell(Bone.RightForearm, 0.4f * held);
        p.Swell(Bone.LeftForearm, 0.4f * held);
        p.Legs(14 * held, 16 * held);
        p.Tail(20 * held * p.Wave(5), 25 * held);
    }

    private static void Peck(Puppet p, float t, float held)
    {
        // Four pecks, at 0.125, 0.375, 0.625 and 0.875. The first and last are shallower, because
        // the envelope is still rising or already falling there.
        var peck = MathF.Abs(MathF.Sin(MathF.PI * 4 * t)) * held;
        p.Show(Expression.Happy);
        p.Lean(26 * held + 22 * peck);
        p.Head(28 * peck);
        p.Arms(held * (45 + 22 * p.Wave(8)), -25 * held);
        // The same sum as the lean, so the legs stay upright through every peck, at 48 degrees as
        // at 26.
        p.Legs(26 * held + 22 * peck);
        p.Tail(0, 25 * peck);
    }
}
