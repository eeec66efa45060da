/*
 * Poses what is done to the animal, from the share of the clip that has passed. Hit and Shocked
 * rise and fade within one play, Stunned goes round for as long as its state lasts, and Death ends
 * in the pose that it keeps. Only Hit calls Gaits.Waddle, so only there do the legs run on.
 */
using static Rumpus.Content.Puppet;

namespace Rumpus.Content;

/// <summary>What being hit, stunned, shocked and knocked out look like.</summary>
internal static class Reactions
{
    public static void Hit(Puppet p, float t)
    {
        // Dips below zero at 0.75, so the body swings past upright before it settles: 26 degrees
        // back at the peak, then about 5 forward.
        var recoil = Curve.Sample(t, [(0, 0), (0.14f, 1), (0.4f, 0.75f), (0.75f, -0.2f), (1, 0)]);
        Gaits.Waddle(p);
        p.Show(Expression.Hurt);
        p.Lean(-26 * recoil, 0, 8 * recoil);
        p.Shift(0.1f * Arc(t, 0, 0.5f), -0.15f * recoil);
        p.Stretch(Curve.Sample(t, [(0, 0), (0.08f, -0.18f), (0.3f, 0.1f), (0.6f, -0.05f), (1, 0)]));
        p.Head(-16 * recoil, 14 * recoil);
        p.Arms(65 * recoil, 35 * recoil);
        p.Leg(Right, 35 * recoil);
        p.Ears(-30 * recoil);
        p.Trunk(30 * recoil);
    }

    /// <summary>Reels in a circle, the head trailing behind.</summary>
    public static void Stunned(Puppet p, float t)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * t);
        // One radian behind the body, about a sixth of a round. All the angles repeat after a full
        // round, which lets the clip loop.
        var (lateSin, lateCos) = MathF.SinCos(MathF.Tau * t - 1);
        p.Show(Expression.Dizzy);
        p.Stretch(-0.06f);
        p.Lean(11 * cos, 0, 13 * sin);
        p.Head(12 * lateCos - 6, 0, 17 * lateSin);
        p.Arm(Right, 5 - 18 * lateSin, 20 * lateCos);
        p.Arm(Left, 5 + 18 * lateSin, 20 * lateCos);
        p.Leg(Right, 11 * cos, 10 - 13 * sin);
        p.Leg(Left, 11 * cos, 10 + 13 * sin);
        p.Ears(0, 25);
        p.Trunk(-28, 20 * lateSin);
    }

    public static void Shocked(Puppet p, float t)
    {
        var grip = Hold(t, 0.04f, 0.92f);
        // The sign makes the swing a hard flip between two poses, nine times a second each way; at
        // full grip the arms jump between 93 and 57.
        var jolt = MathF.Sign(p.Wave(9)) * grip;
        p.Show(jolt > 0 ? Expression.Hurt : Expression.Dizzy);
        p.Shift(0.2f * grip, 0, 0.04f * p.Wave(14));
        p.Stretch(0.08f * grip + 0.04f * jolt);
        p.Lean(-8 * grip, 0, 5 * jolt);
        p.Head(-10 * grip, 0, -8 * jolt);
        p.Arm(Right, 75 * grip + 18 * jolt);
        p.Arm(Left, 75 * grip - 18 * jolt);
        p.Legs(0, 34 * grip + 6 * jolt);
        p.Ears(0, -22 * grip);
        p.Tail(10 * jolt, 35 * grip);
        p.Trunk(40 * grip);
    }

    /// <summary>Keels over backwards, bounces once and lies spread out.</summary>
    public static void Death(Puppet p, float t)
    {
        // Overshoots to 1.08, about 95 degrees, rebounds to 0.94 and must end at 1, since the clip
        // neither loops nor leads back to standing.
        var fall = Curve.Sample(t, [(0, 0), (0.45f, 1.08f), (0.7f, 0.94f), (1, 1)]);
        var flail = Arc(t, 0.25f, 0.95f);
        var backHeight = p.Animal == Animal.Tortoise ? 0.14f : -0.12f;
        // This face also stops the breathing and blinking in Gaits.Live.
        p.Show(Expression.KnockedOut);
        p.Lean(-88 * fall);
        p.Shift(backHeight * fall + 0.4f * Arc(t, 0, 0.48f) + 0.1f * Arc(t, 0.48f, 0.8f), 0.45f * fall);
        p.Head(14 * fall + 8 * flail, 18 * fall);
        p.Arms(58 * fall, 60 * flail - 22 * fall);
        p.Legs(22 * fall + 45 * flail, 24 * fall);
        p.Ears(0, 15 * fall);
        p.Tail(0, -60 * fall);
        p.Trunk(-25 * fall, 30 * fall);
    }
}
