/*
 * Poses standing and running from the clock and the animator's blend values, keeping no state of
 * its own. StandOrRun builds on Waddle, which moves the legs and hands back the pace; other states
 * call Waddle too, so the animal runs on beneath their arm poses. Live is laid over the clips by
 * the animator's overlay.
 */
using static Rumpus.Content.Puppet;

namespace Rumpus.Content;

/// <summary>Standing, running, and the small signs of life under every state.</summary>
internal static class Gaits
{
    private const float StridesPerSecond = 2.7f;
    private const float SecondsBetweenBlinks = 3.4f;
    private const float BlinkSeconds = 0.12f;

    public static void StandOrRun(Puppet p, float share)
    {
        var pace = Waddle(p);
        var swing = p.Wave(StridesPerSecond) * pace;
        p.Lean(7 * pace, -9 * swing);
        if (p.Animator.GetBool("Armed"))
        {
            p.Arm(Right, 32, 75, 25);
        }
        else
        {
            p.Arm(Right, 22 * pace, -52 * swing, 40 * pace);
        }

        p.Arm(Left, 22 * pace, 52 * swing, 40 * pace);
        p.Head(-20 * pace, 6 * swing, -7 * pace * p.Wave(StridesPerSecond, 0.35f));

        // The standing pose fades in as the pace fades out, so nothing snaps on setting off: a
        // pace of 0.25 leaves it a weight of 0.75.
        var rest = 1 - pace;
        p.Lean(0, 0, 1.5f * rest * p.Wave(0.3f));
        p.Arms(-9 * rest, 14 * rest, 12 * rest);
        p.Head(-7 * rest, 9 * rest * p.Wave(0.13f), 3 * rest * p.Wave(0.21f));
    }

    /// <summary>The legs and the bob of a run, which go on under whatever the arms do. Returns the pace, from 0 to 1.</summary>
    public static float Waddle(Puppet p)
    {
        var blend = new Vector2(p.Animator.GetFloat("BlendVertical"), p.Animator.GetFloat("BlendHorizontal"));
        // Full pace comes at a blend length of 0.4; a length of 0.2 gives 0.5.
        var pace = float.Clamp01(blend.Length() * 2.5f);
        var swing = p.Wave(StridesPerSecond) * pace;
        var bob = p.Wave(StridesPerSecond * 2, 0.25f) * pace;
        p.Leg(Right, 52 * swing);
        p.Leg(Left, -52 * swing);
        p.Lean(0, 0, 8 * pace * p.Wave(StridesPerSecond, 0.25f));
        p.Shift(0.095f * pace + 0.04f * bob);
        p.Stretch(0.035f * bob);
        p.Ears(14 * pace, 12 * pace * p.Wave(StridesPerSecond * 2, 0.4f));
        p.Tail(24 * swing);
        p.Trunk(10 * bob, 14 * swing);
        return pace;
    }

    public static void Live(Puppet p, float seconds, Expression expression)
    {
        // The knocked-out lie still, without breath or blink.
        if (expression == Expression.KnockedOut)
        {
            return;
        }

        var breath = MathF.Sin(seconds * 2.6f);
        p.Stretch(0.016f * breath);
        p.Arms(3 * breath);
        p.Ears(5 * MathF.Sin(seconds * 1.7f), 2 * breath);
        p.Tail(12 * MathF.Sin(seconds * 3.1f));
        p.Trunk(4 * breath, 6 * MathF.Sin(seconds * 1.1f));
        // Shuts the eyes from 3.28 to 3.4 seconds of each round, and only if they are open, so
        // that no other face is overwritten.
        if (expression == Expression.Open && float.Repeat(seconds, SecondsBetweenBlinks) > SecondsBetweenBlinks - BlinkSeconds)
        {
            p.Show(Expression.Shut);
        }
    }
}
