using static Rumpus.Content.AnimalEffects;
using static Rumpus.Content.ParticleKit;

namespace Rumpus.Content;

/// <summary>Effects for skill rows. Their origin is between the animal's feet, and they face the way it does.</summary>
public static class SkillEffects
{
    public static SceneObject Swing() => Effect.Once(
        nameof(Swing), Slash(Color.White, 3.7f), Sparks(4, 1.1f, Color.White).Toward(Vector3.Forward, 50).At(1, 1));

    public static SceneObject HeavySwing() => Effect.Once(
        nameof(HeavySwing),
        Slash(Palette.Orange, 4.8f),
        Slash(Palette.Cream, 4.1f),
        Dust(Palette.Cream, 7, 0.6f, 1.1f).At(0.15f, 1),
        Sparks(10, 2, Palette.Yellow, Palette.Orange).Toward(Vector3.Forward, 55).At(1, 1));

    /// <summary>Power gathering, from Play until Stop.</summary>
    public static SceneObject Charge() => Effect.Looping(
        nameof(Charge),
        Ring(Palette.Orange, 1.6f).Following().Streaming(4) with { BirthScale = 1, GrowShare = 0, DeathScale = 0.2f },
        Sparks(0, 1.5f, Palette.Yellow, Color.White).At(Chest).Following().Streaming(34) with
        {
            Shape = EmitterShape.Ring,
            Radius = 1.9f,
            Speed = -5,
            Drag = 0,
            Spread = 15,
            Life = 0.3f,
            Lift = 0,
        });

    /// <summary>The moment at which a charge is full.</summary>
    public static SceneObject Charged() => Effect.Once(
        nameof(Charged),
        Ring(Palette.Yellow, 2.2f),
        Glow(Palette.Orange, 4).At(Chest),
        Flash(Color.White, 2.6f).At(1.9f) with { Picture = ParticlePictures.Twinkle, Angle = 0, Spin = 200, Life = 0.35f },
        Streaks(12, new Vector3(1.8f, 0.6f, 1.8f), Vector3.Up * 8, Palette.Yellow, Palette.Orange).At(0.6f));

    public static SceneObject Dash(string name = nameof(Dash)) => Effect.Once(
        name,
        Dust(Palette.Cream, 7, 0.7f, 1),
        Puff(Palette.White, 0, 0.8f, 0.3f).At(0.3f, -0.5f).Streaming(30, 0.45f),
        Streaks(0, new Vector3(1.5f, 1.6f, 1), Vector3.Back * 6, Color.White, Palette.Yellow).At(1).Streaming(55, 0.45f),
        Slash(Color.White, 2.4f).At(1, 0.1f).Streaming(12, 0.45f) with { Spin = 0, Angle = 0 });

    /// <summary>A shield bubble that shows while its object is active; it comes inactive.</summary>
    public static SceneObject Guard(Color? color = null)
    {
        var shield = Shield(nameof(Guard), color ?? Palette.Sky);
        shield.Active = false;
        return shield;
    }

    /// <summary>A lasting power, from Play until Stop: rings at the feet, and signs (chevrons unless told) that rise.</summary>
    public static SceneObject Aura(Color color, Texture? sign = null, string name = nameof(Aura)) => Effect.Looping(
        name,
        Rising(sign ?? ParticlePictures.Chevron, 0, color, color.Lighten(0.4f)).Streaming(8),
        Ring(color, 1.5f, 0.8f).Following() with { Rate = 2.5f },
        Twinkles(0, 0.9f, Color.White).At(0.8f).Following().Streaming(5));

    /// <summary>A shock wave that shows how far a skill reaches.</summary>
    public static SceneObject Burst(Color color, float radius) => Effect.Once(
        nameof(Burst),
        Ring(color, radius, 0.5f),
        Ring(Color.White, radius * 0.8f).Delayed(0.1f),
        Dust(color.Lighten(0.7f), 14, 0.8f, radius * 0.8f),
        Sparks(14, radius, color, Color.White).At(0.8f) with { Shape = EmitterShape.Ring, Spread = 15 });

    private static ParticleEmitter Slash(Color color, float size) => new(ParticlePictures.Slash)
    {
        Burst = 1,
        Facing = ParticleFacing.Flat,
        Follows = true,
        Offset = new Vector3(0, 1, 0.2f),
        Size = size,
        Life = 0.26f,
        Angle = 40,
        Spin = -330,
        BirthScale = 0.65f,
        GrowShare = 0.6f,
        DeathScale = 1,
        FadeShare = 0.45f,
        Colors = [color],
    };
}
