using static Rumpus.Content.ParticleKit;

namespace Rumpus.Content;

/// <summary>What fills the air of a place, or blows across the view.</summary>
public static class WeatherEffects
{
    // Effects that hang under a camera play in this slab of its view, above the animals' heads.
    private const float ViewDepth = 11;
    private static readonly Vector3 ViewSlab = new(22, 11, 4);

    /// <summary>For a camera to carry. A few leaves always fall; the emission rate adds more.</summary>
    public static SceneObject BlowingLeaves(string name) =>
        Effect.Constant(name, ViewLeaves(2).Streaming(0), ViewLeaves(1.5f).Streaming(1.2f));

    /// <summary>For a camera to carry. Calm until its emission rate, or that of a child, is raised.</summary>
    public static SceneObject Storm(string name)
    {
        var storm = Effect.Constant(name, AcrossView(Gust(2.3f), 13, 0.9f).Streaming(0));
        storm.AddChild(Effect.Constant("BlowingLeaves", ViewLeaves(11).Streaming(0)));
        storm.AddChild(Effect.Constant("SmokeWhiteSoft", AcrossView(Haze(), 10, 1.2f).Streaming(0)));
        return storm;
    }

    /// <summary>For a camera to carry: one gust of leaves.</summary>
    public static SceneObject LeafFlurry() =>
        Effect.Once(nameof(LeafFlurry), ViewLeaves(7).Streaming(35, 1), AcrossView(Gust(2.3f), 13, 0.9f).Streaming(7, 1));

    /// <summary>Over a square of ground about its object, from Play until Stop.</summary>
    public static SceneObject Snowfall(float side, float flakesPerSecond, string name = nameof(Snowfall))
    {
        var flake = Snow(0, 0).Filling(new Vector3(side, 5, side), new Vector3(-1.2f, -2.6f, 0), 3.2f).At(8);
        return Effect.Looping(
            name,
            flake.Streaming(flakesPerSecond * 0.8f) with
            {
                Picture = ParticlePictures.Ball,
                Size = (0.1f, 0.2f),
                Angle = 0,
                Spin = 0,
                Flutter = 0,
            },
            flake.Streaming(flakesPerSecond * 0.2f));
    }

    /// <summary>Over a square of ground about its object, while that is active.</summary>
    public static SceneObject ConfettiRain(float side) =>
        Effect.Constant(
            nameof(ConfettiRain), Confetti(0, 0).Filling(new Vector3(side, 4, side), Vector3.Down * 2.2f, 3.4f).At(7).Streaming(side * 6));

    /// <summary>A cone of wind along the forward axis, from Play until Stop.</summary>
    public static SceneObject Wind(float reach, float spread, string name = nameof(Wind)) => Effect.Looping(name, Blast(reach, spread, 0));

    internal static ParticleEmitter[] Blast(float reach, float spread, float seconds)
    {
        const float Life = 0.55f;
        return
        [
            Blown(Puff(Color.Hex(0xDDF3FF, 0.8f), 0, 0.6f + reach * 0.06f, 0), 26),
            Blown(Streaks(0, default, default, Color.White, Palette.Sky), 45),
            Blown(Gust(1.2f + reach * 0.12f), 12),
        ];

        ParticleEmitter Blown(ParticleEmitter emitter, float rate) => emitter.Toward(Vector3.Forward, spread).Streaming(rate, seconds) with
        {
            Speed = (reach / Life * 0.7f, reach / Life),
            Drag = 0,
            Life = Life,
            GrowShare = 0.5f,
            Box = new Vector3(0.5f),
        };
    }

    private static ParticleEmitter Gust(float size) => new(ParticlePictures.Swirl)
    {
        Facing = ParticleFacing.Motion,
        Size = (size * 0.7f, size),
        Stretch = 1.3f,
        DeathScale = 1,
        FadeShare = 0.4f,
    };

    private static ParticleEmitter Haze() =>
        Glow(Color.White.WithAlpha(0.25f), 0) with { Size = (3, 5), Stretch = 0.5f, Blending = Blending.Alpha, Lift = 0 };

    private static ParticleEmitter ViewLeaves(float windSpeed) => AcrossView(Leaves(0, 0), windSpeed, 3) with { Size = (0.25f, 0.42f) };

    private static ParticleEmitter AcrossView(ParticleEmitter emitter, float windSpeed, float life) =>
        emitter.Filling(ViewSlab, new Vector3(windSpeed, -1.5f, 0), life).Following() with
        {
            Offset = new Vector3(-windSpeed * life / 3, 1.5f, ViewDepth),
        };
}
