/*
 * Poses the fighting states from the share of the clip that has passed. Light and Heavy run on two
 * curves, a wind-up and a blow, where the one rises as the other falls; Charge grows with the
 * share, and Guard holds still but for a tremble. All but Heavy call Gaits.Waddle first and add to
 * its legs, so the animal can run meanwhile.
 */
using static Rumpus.Content.Puppet;

namespace Rumpus.Content;

/// <summary>Attack and guard. They are overdone on purpose: the match camera is far away.</summary>
internal static class Strikes
{
    /// <summary>A quick wind-up and a right hook with a swollen fist.</summary>
    public static void Light(Puppet p, float t)
    {
        var back = Curve.Sample(t, [(0, 0), (0.2f, 1), (0.36f, 0)]);
        var blow = Curve.Sample(t, [(0.2f, 0), (0.36f, 1), (0.6f, 0.9f), (1, 0)]);
        Gaits.Waddle(p);
        p.Show(Expression.Fierce);
        p.Lean(-8 * back + 15 * blow, 38 * back - 48 * blow);
        p.Shift(0, -0.1f * back + 0.3f * blow);
        p.Stretch(-0.08f * back);
        // Turns against the body to keep the face on the target: a twist of 38 meets -28, and one
        // of -48 meets 38, which leaves only 10 either way.
        p.Head(-12 * blow, -28 * back + 38 * blow);
        p.Arm(Right, 55 * back + 62 * blow, -40 * back + 45 * blow, 80 * back);
        p.Arm(Left, 30 * (back + blow), 50 * back - 30 * blow, 60 * (back + blow));
        p.Swell(Bone.RightArm, 0.3f * blow);
        p.Swell(Bone.RightForearm, 0.45f * blow);
        p.Leg(Right, 18 * blow);
        p.Leg(Left, -25 * blow);
    }

    /// <summary>A flying lunge, both fists first.</summary>
    public static void Heavy(Puppet p, float t)
    {
        // Starts half wound up, so the fists are out by 0.24 of the clip.
        var back = Curve.Sample(t, [(0, 0.5f), (0.1f, 1), (0.24f, 0)]);
        var blow = Curve.Sample(t, [(0.1f, 0), (0.24f, 1), (0.66f, 1), (1, 0)]);
        p.Show(Expression.Fierce);
        p.Lean(-14 * back + 44 * blow);
        p.Shift(0.22f * blow, -0.15f * back + 0.2f * blow);
        p.Stretch(-0.16f * back + 0.1f * blow);
        p.Head(-34 * blow);
        p.Arms(40 * back + 82 * blow, -45 * back + 76 * blow, 60 * back);
        p.Swell(Bone.RightForearm, 0.65f * blow);
        p.Swell(Bone.LeftForearm, 0.65f * blow);
        // The legs are set for the leap alone, with no run beneath them.
        p.Leg(Right, -35 * blow);
        p.Leg(Left, 20 * blow);
        p.Ears(35 * blow);
        p.Trunk(25 * blow);
    }

    /// <summary>Crouched and trembling, with a fist that whirls and grows.</summary>
    public static void Charge(Puppet p, float t)
    {
        Gaits.Waddle(p);
        p.Show(Expression.Fierce);
        p.Lean(-6, 32 + 8 * t, 2 * t * p.Wave(13));
        p.Stretch(-0.06f - 0.07f * t);
        p.Head(4, -32);
        // Lift and reach swing a quarter turn apart, which draws a circle with the fist: lift from
        // 28 to 96, reach from -56 to 12.
        p.Arm(Right, 62 + 34 * p.Wave(4), -22 + 34 * p.Wave(4, 0.25f), 15);
        p.Swell(Bone.RightForearm, 0.2f + 0.6f * t);
        p.Arm(Left, 40, 55, 35);
        p.Legs(0, 14);
        p.Ears(25);
    }

    /// <summary>Hunched behind crossed arms.</summary>
    public static void Guard(Puppet p, float t)
    {
        Gaits.Waddle(p);
        p.Show(Expression.Hurt);
        p.Stretch(-0.15f);
        p.Lean(8, 0, 1.2f * p.Wave(7));
        p.Head(12);
        // The arms differ in lift and reach so that one crosses above the other.
        p.Arm(Right, 64, 70, 62);
        p.Arm(Left, 52, 76, 62);
        p.Swell(Bone.RightArm, 0.3f);
        p.Swell(Bone.LeftArm, 0.3f);
        p.Legs(8, 12);
        p.Ears(-20, 20);
        p.Trunk(-30);
    }
}
