/*
 * Stacks copies of one band mesh into a funnel and turns them in a single looping clip. The bands
 * differ only in height, scale and their lag in the clip, which is what makes the funnel twist and
 * sway.
 */
using static Rumpus.Content.ParticleKit;

namespace Rumpus.Content;

/// <summary>A whirlwind: a see-through funnel of swaying bands, with dust at its foot and leaves round it.</summary>
internal static class WhirlwindModel
{
    private const int Bands = 6;
    private const float BandHeight = 0.95f;

    /// <summary>
    /// Two spiral arms, half a turn apart. Each has seven points and a width for each point, thin
    /// at both ends.
    /// </summary>
    private static readonly Mesh Band = new(() => Shape.Many(2, i => Shape
        .Tube([.. Enumerable.Range(0, 7).Select(OnSpiral)], [0.02f, 0.1f, 0.16f, 0.19f, 0.16f, 0.1f, 0.02f], 6, 2)
        .Turned(0, 180 * i, 0)
        .Painted(i == 0 ? Palette.White : Palette.Ice)));

    public static SceneObject Build()
    {
        var root = new SceneObject();
        var bands = new SceneObject[Bands];
        for (var i = 0; i < Bands; i++)
        {
            bands[i] = root.AddMesh($"Band{i}", Band, Material.Toon with { CastsShadow = false }, Vector3.Up * (0.4f + i * BandHeight));
            // The width grows faster towards the top: 0.5 for the lowest band, 0.69 for the next
            // and 2.85 for the highest.
            bands[i].LocalScale = new Vector3(0.5f + 0.07f * i * i + 0.12f * i, 1.4f, 0.5f + 0.07f * i * i + 0.12f * i);
            bands[i].Require<MeshRenderer>().Tint = Color.White.WithAlpha(0.8f);
        }

        root.AddChild(Effect.Constant(
            "Debris",
            Dust(Palette.Cream, 0, 1.1f, 1.6f).Streaming(14),
            Leaves(0, 2.5f).At(2.5f).Following().Streaming(14) with { Orbit = 420 }));
        root.Add<Animator>().Add("Whirl", 1.2f, Whirl, loop: true);
        return root.With(new Hurricane());

        void Whirl(Pose pose, float t)
        {
            for (var i = 0; i < Bands; i++)
            {
                // Three whole turns, so the loop closes.
                pose.Turn(bands[i], 0, 1080 * t + 70 * i, 0);
                // The lowest band stays in place and the highest strays by 0.5, each a little
                // later than the one below.
                pose.Move(bands[i], Vector3.Right * 0.1f * i * MathF.Sin(t * MathF.Tau - i * 0.8f));
            }
        }
    }

    /// <summary>
    /// Steps 0 to 6 sweep 252 degrees and climb from -0.2 to 0.22, at a radius of 1.
    /// </summary>
    private static Vector3 OnSpiral(int step) => Quaternion.Euler(0, 42 * step, 0) * new Vector3(0, 0.07f * step - 0.2f, 1);
}
