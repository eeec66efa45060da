/*
 * Turns the share of a clip that has passed, from 0 to 1, into a pose for the animator. Each
 * gesture first works out one or two envelopes, then scales its angles and shifts by them, so it
 * starts and ends near the rest pose and hands over smoothly to standing. Spin is the exception:
 * it backs a looping state and holds a fixed pose while it turns.
 */
using static Rumpus.Content.Puppet;

namespace Rumpus.Content;

/// <summary>Showing off in the line-up, and arriving in a match.</summary>
internal static class Greetings
{
    public static void Hello(Puppet p, float t)
    {
        var up = Hold(t, 0.14f, 0.84f);
        // Four waves in the clip, scaled by the raised arm so that they die away as it drops. With
        // the arm fully up its lift swings between 68 and 108.
        var wave = MathF.Sin(t * MathF.Tau * 4) * up;
        p.Show(up > 0.6f ? Expression.Happy : Expression.Open);
        p.Lean(0, -8 * up, 10 * up + 2 * wave);
        p.Shift(0.12f * Arc(t, 0.02f, 0.22f));
        p.Head(-6 * up, 0, 12 * up);
        p.Arm(Right, 88 * up + 20 * wave, 28 * up);
        p.Swell(Bone.RightArm, 0.22f * up);
        p.Arm(Left, 10 * up, -15 * up, 45 * up);
        p.Leg(Right, 0, 10 * up);
        p.Leg(Left, 0, 10 * up);
        p.Ears(12 * wave);
        p.Tail(25 * wave);
        p.Trunk(28 * up);
    }

    /// <summary>Hops from foot to foot, pumping the arms in turn.</summary>
    public static void Dance(Puppet p, float t)
    {
        var joy = Hold(t, 0.1f, 0.88f);
        var sway = MathF.Sin(t * MathF.Tau * 3) * joy;
        p.Show(joy > 0.6f ? Expression.Happy : Expression.Open);
        p.Lean(0, 16 * sway, 11 * sway);
        p.Shift(0.16f * MathF.Abs(sway), 0, -0.08f * sway);
        p.Stretch(0.12f * MathF.Abs(sway) - 0.07f * joy);
        p.Head(-5 * joy, -10 * sway, 8 * sway);
        p.Arm(Right, 52 * joy + 42 * sway, 25 * joy, 20 * joy);
        p.Arm(Left, 52 * joy - 42 * sway, 25 * joy, 20 * joy);
        // Each leg takes one half of the sway, so only one foot kicks at a time.
        p.Leg(Right, 30 * Math.Max(sway, 0), 14 * MathF.Abs(sway));
        p.Leg(Left, 30 * Math.Max(-sway, 0), 14 * MathF.Abs(sway));
        p.Ears(0, 14 * sway);
        p.Tail(35 * sway);
        p.Trunk(20 * joy, 25 * sway);
    }

    public static void Hop(Puppet p, float t)
    {
        var air = Arc(t, 0.1f, 0.7f);
        p.Show(air > 0.2f ? Expression.Happy : Expression.Open);
        p.Shift(0.45f * air);
        // The crouch is deepest at 0.1, just as the jump begins, and the second squash at 0.78
        // follows the touchdown at 0.7.
        p.Stretch(Curve.Sample(t, [(0, -0.2f), (0.1f, -0.22f), (0.28f, 0.14f), (0.62f, 0.03f), (0.78f, -0.14f), (1, 0)]));
        p.Arms(90 * air, 15 * air);
        p.Legs(0, 26 * air);
        p.Ears(0, -18 * air);
        p.Trunk(30 * air);
    }

    /// <summary>Flattened by the drop, it springs back like jelly.</summary>
    public static void Landing(Puppet p, float t)
    {
        var squash = Curve.Sample(t, [(0, 0), (0.1f, -0.42f), (0.32f, 0.18f), (0.62f, -0.15f), (0.8f, 0.05f), (1, 0)]);
        p.Show(t < 0.22f ? Expression.Hurt : Expression.Open);
        p.Stretch(squash);
        p.Shift(0.35f * Arc(t, 0.2f, 0.58f));
        p.Arms(70 * Arc(t, 0.05f, 0.75f));
        p.Legs(0, 22 * Arc(t, 0, 0.7f));
        p.Ears(0, -70 * squash);
    }

    public static void Spin(Puppet p, float t)
    {
        p.Show(Expression.Happy);
        // A whole turn per round, so the end of the loop meets its start without a jump.
        p.Lean(0, 360 * t);
        p.Shift(0.1f);
        p.Stretch(0.07f);
        p.Arms(55);
        p.Leg(Right, -30, 25);
        p.Ears(0, -15);
        p.Trunk(20);
    }
}
