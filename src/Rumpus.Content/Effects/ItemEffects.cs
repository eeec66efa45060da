using static Rumpus.Content.ParticleKit;

namespace Rumpus.Content;

/// <summary>
/// Effects for bombs, guns, projectiles and pickups. Their origin is the thing's middle, and they point along its forward axis.
/// </summary>
public static class ItemEffects
{
    /// <summary>Clear of the lines painted on the ground, with which a mark would flicker.</summary>
    private const float MarkHeight = 0.05f;

    /// <summary>Sized for a blast of 3 m radius; scale its object for another.</summary>
    public static SceneObject Explosion(string name = nameof(Explosion)) => Effect.Once(
        name,
        Glow(Palette.Ink.WithAlpha(0.6f), 5.5f, 1.8f) with
        {
            Facing = ParticleFacing.Flat,
            Blending = Blending.Alpha,
            Ground = MarkHeight,
            Lift = 0,
        },
        Ring(Palette.Cream, 3.6f, 0.45f) with { Ground = MarkHeight },
        Dust(Palette.Sand.Lighten(0.3f), 16, 1.2f, 2.8f) with { Ground = 0.3f },
        Puff(Palette.DarkSteel, 12, 2.1f, 1.7f).At(0.6f).Delayed(0.1f) with
        {
            Life = (0.8f, 1.2f),
            Gravity = -14,
            EndColor = Palette.Stone,
        },
        Flash(Palette.Red, 8),
        Puff(Palette.Orange, 14, 2.4f, 2).At(0.3f) with { EndColor = Palette.Red, Life = (0.4f, 0.6f), Gravity = -8 },
        Puff(Palette.Cream, 7, 2, 1.1f).At(0.4f) with { EndColor = Palette.Gold, Life = (0.3f, 0.45f), Gravity = -8 },
        Flash(Color.White, 5) with { Life = 0.12f },
        Sparks(18, 5, Palette.Yellow, Palette.Cream),
        Debris(ParticlePictures.Shard, 9, 0.45f, 3, Palette.Charcoal));

    /// <summary>Something small landing or striking.</summary>
    public static SceneObject Impact(Color color, string name = nameof(Impact)) => Effect.Once(
        name, Puff(color.Lighten(0.6f), 6, 0.8f, 0.7f), Flash(Color.White, 1.5f), Debris(ParticlePictures.Ball, 8, 0.3f, 1.3f, color));

    /// <summary>Something appearing or vanishing.</summary>
    public static SceneObject Poof(Color color, string name = nameof(Poof)) => Effect.Once(
        name, Ring(color, 1.5f), Puff(Palette.White, 9, 1, 0.9f), Twinkles(8, 0.9f, color, color.Lighten(0.5f)) with { Lift = 1 });

    /// <summary>"Pick me up", from Play until Stop.</summary>
    public static SceneObject Sparkle(Color color, float radius = 0.7f, string name = nameof(Sparkle)) => Effect.Looping(
        name,
        Twinkles(0, radius, Color.White, color).Following().Streaming(6),
        Glow(color.WithAlpha(0.4f), radius * 4, 1.2f).Following().Streaming(1.7f) with { Lift = -radius / 2, GrowShare = 0.5f });

    public static SceneObject MuzzleFlash(Color color, string name = nameof(MuzzleFlash)) => Effect.Once(
        name,
        Puff(Palette.White, 4, 0.5f, 0.9f).Toward(Vector3.Forward, 30),
        Flash(color, 1.6f).At(0, 0.3f),
        Flash(Color.White, 1).At(0, 0.3f),
        Sparks(7, 1.8f, color, Color.White).Toward(Vector3.Forward, 22));

    /// <summary>Left behind by something in flight, from Play until Stop.</summary>
    public static SceneObject Trail(Color color, string name = nameof(Trail)) => Effect.Looping(
        name, Puff(color, 0, 0.6f, 0.08f).Trailing(4) with { Life = 0.35f, GrowShare = 0 }, Twinkles(0, 0.2f, Color.White).Trailing(0.8f));

    /// <summary>A burning fuse's tip, or the spot where a laser lands, while its object is active.</summary>
    public static SceneObject Fizz(Color color, string name = nameof(Fizz)) => Effect.Constant(
        name,
        Sparks(0, 0.8f, color, Color.White).Streaming(35) with { Size = (0.06f, 0.1f), Lift = 0.2f },
        Flash(color, 0.7f).Following().Streaming(16) with { Lift = 0.2f });

    /// <summary>The groove that something rolling leaves in snow at height 0; it is a fifth as wide as the start size.</summary>
    public static SceneObject SnowTrack()
    {
        var track = Effect.Constant("track", SnowMark(0.2f, 2.5f, 0.13f).Trailing(3.5f));
        track.Require<ParticleEffect>().StartSize = 5;
        return track;
    }

    internal static ParticleEmitter SnowMark(float size, float life, float alpha) => new(ParticlePictures.Dot)
    {
        Burst = 1,
        Facing = ParticleFacing.Flat,
        Ground = 0,
        Size = size,
        Life = life,
        GrowShare = 0,
        DeathScale = 0.7f,
        FadeShare = 0.6f,
        Colors = [Color.Hex(0x5FA8EC, alpha)],
    };
}
