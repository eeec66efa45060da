/*
 * Builds ready-made `ParticleEmitter` values, which `Effect` gathers into an object that plays
 * them. Most recipes start from one of two private bases: `Spray` ties radius, speed and drag to a
 * reach, and `Drifting` slows that down into a fluttering fall. Public recipes also build on one
 * another, as `Dust` does on `Puff`, and `Stars` and `Splash` do on `Debris`. Each step copies the
 * emitter through `with`, so a later setting replaces an earlier one, and a change to a base
 * reaches every recipe that does not set that property again. Nothing is shared or kept between
 * calls.
 */
namespace Rumpus.Content;

/// <summary>Short recipes that effects are put together from. Each is a burst; <c>reach</c> is about how far it flies, in metres.</summary>
public static class ParticleKit
{
    /// <summary>A spiky flare that is gone in a few frames.</summary>
    public static ParticleEmitter Flash(Color color, float size) => new(ParticlePictures.Flash)
    {
        Burst = 1,
        Size = size,
        Life = 0.18f,
        Angle = (0, 360),
        BirthScale = 0.5f,
        GrowShare = 0.4f,
        DeathScale = 0.4f,
        Colors = [color],
        Lift = 1,
    };

    /// <summary>
    /// Additive blending makes overlapping glows brighten one another and what lies behind them.
    /// `DeathScale` 1 means that it goes by fading, not by shrinking.
    /// </summary>
    public static ParticleEmitter Glow(Color color, float size, float life = 0.3f) => new(ParticlePictures.Glow)
    {
        Burst = 1,
        Size = size,
        Life = life,
        DeathScale = 1,
        FadeShare = 0.7f,
        Blending = Blending.Additive,
        Colors = [color],
        Lift = 0.8f,
    };

    /// <summary>A level wave that spreads out to a radius.</summary>
    public static ParticleEmitter Ring(Color color, float radius, float life = 0.4f) => new(ParticlePictures.Ring)
    {
        Burst = 1,
        Facing = ParticleFacing.Flat,
        Size = radius * 2.1f,
        Life = life,
        BirthScale = 0.15f,
        GrowShare = 1,
        FadeShare = 0.5f,
        Colors = [color],
    };

    /// <summary>A ball of cloud.</summary>
    public static ParticleEmitter Puff(Color color, int count, float size, float reach) => Spray(ParticlePictures.Puff, count, reach) with
    {
        Size = (size * 0.65f, size),
        Life = (0.45f, 0.7f),
        Angle = (-25, 25),
        Spin = (-40, 40),
        Gravity = -2.5f,
        Colors = [color, color.Darken(0.05f)],
        Lift = size * 0.4f,
    };

    /// <summary>Cloud that rolls outward along the ground.</summary>
    public static ParticleEmitter Dust(Color color, int count, float size, float reach) =>
        Puff(color, count, size, reach).At(size * 0.25f) with { Shape = EmitterShape.Ring, Speed = (reach * 5.5f, reach * 7), Spread = 8 };

    /// <summary>
    /// Size grows with reach, so a wider burst does not look thin: a reach of 2 gives 0.16 to 0.24.
    /// `Stretch` draws each spark out into a line, which needs `ParticleFacing.Motion` to lie along
    /// its flight.
    /// </summary>
    public static ParticleEmitter Sparks(int count, float reach, params Color[] colors) => Spray(ParticlePictures.Spark, count, reach) with
    {
        Facing = ParticleFacing.Motion,
        Size = (0.1f + reach * 0.03f, 0.16f + reach * 0.04f),
        Stretch = 4,
        Life = (0.22f, 0.38f),
        Colors = colors,
        Lift = 0.8f,
    };

    /// <summary>
    /// Replaces the push that `Debris` works out from reach with a fixed 4 upward, and lowers its
    /// gravity from 18 to 12. Reach therefore still widens the burst through radius and speed, but
    /// no longer adds to the upward push.
    /// </summary>
    public static ParticleEmitter Stars(int count, float reach, params Color[] colors) =>
        Debris(ParticlePictures.Star, count, 0.55f, reach, colors) with
        {
            Gravity = 12,
            Push = Vector3.Up * 4,
            Life = (0.45f, 0.65f),
            Lift = 0.8f,
        };

    /// <summary>
    /// Takes the ring's radius itself, not a reach, because the twinkles hardly travel: they appear
    /// around a subject. `BirthScale` 0 lets each one open from nothing.
    /// </summary>
    public static ParticleEmitter Twinkles(int count, float radius, params Color[] colors) => new(ParticlePictures.Twinkle)
    {
        Burst = count,
        Shape = EmitterShape.Ring,
        Radius = radius,
        Speed = (0.2f, 1.5f),
        Spread = 90,
        Push = Vector3.Up,
        Size = (0.5f, 0.9f),
        Life = (0.4f, 0.8f),
        BirthScale = 0,
        GrowShare = 0.4f,
        Colors = colors,
    };

    /// <summary>Bits that are thrown up and fall back.</summary>
    public static ParticleEmitter Debris(Texture picture, int count, float size, float reach, params Color[] colors) =>
        Spray(picture, count, reach, 1.5f) with
        {
            Speed = (reach * 1.4f, reach * 3),
            Push = Vector3.Up * (3 + reach * 1.5f),
            Gravity = 18,
            Size = (size * 0.55f, size),
            Life = (0.55f, 0.8f),
            Angle = (0, 360),
            Spin = (-400, 400),
            Colors = colors,
        };

    /// <summary>
    /// The spread copies the palette into a new array, which `Drifting` takes for its colours.
    /// </summary>
    public static ParticleEmitter Confetti(int count, float reach) =>
        Drifting(ParticlePictures.Paper, count, 0.3f, reach, [.. Palette.Party]);

    /// <summary>
    /// Larger than confetti: 0.55 gives sizes from 0.385 to 0.55, because `Drifting` takes the size
    /// as the upper end.
    /// </summary>
    public static ParticleEmitter Leaves(int count, float reach) =>
        Drifting(ParticlePictures.Leaf, count, 0.55f, reach, [Palette.Orange, Palette.Gold, Palette.Red, Palette.Lime]);

    /// <summary>
    /// A single white leaves the picture's own shading untinted.
    /// </summary>
    public static ParticleEmitter Snow(int count, float reach) => Drifting(ParticlePictures.Snowflake, count, 0.5f, reach, [Color.White]);

    /// <summary>A crown of drops.</summary>
    public static ParticleEmitter Splash(int count, float reach) =>
        Debris(ParticlePictures.Drop, count, 0.3f + reach * 0.13f, reach, Palette.Sky, Color.White, Palette.Ice) with
        {
            Shape = EmitterShape.Ring,
            Facing = ParticleFacing.Motion,
            Spread = 60,
            Stretch = 1.2f,
        };

    /// <summary>
    /// The radius is where the bolts stand, not how far they fly. Their small speed mainly gives
    /// `ParticleFacing.Motion` a direction to point them in: at 4 metres a second for 0.22 seconds
    /// it moves a bolt only 0.88 metres.
    /// </summary>
    public static ParticleEmitter Lightning(int count, float radius, params Color[] colors) => new(ParticlePictures.Bolt)
    {
        Burst = count,
        Facing = ParticleFacing.Motion,
        Shape = EmitterShape.Ring,
        Radius = radius,
        Speed = (2, 4),
        Spread = 80,
        Size = (0.7f, 1.15f),
        Life = (0.12f, 0.22f),
        BirthScale = 0.7f,
        DeathScale = 0.8f,
        Colors = colors,
        Lift = 0.6f,
    };

    /// <summary>Signs that float up around an animal.</summary>
    public static ParticleEmitter Rising(Texture picture, int count, params Color[] colors) => new(picture)
    {
        Burst = count,
        Shape = EmitterShape.Ring,
        Radius = 1,
        Offset = Vector3.Up * 0.4f,
        Push = Vector3.Up * 2.2f,
        Size = (0.6f, 0.8f),
        Life = (0.6f, 0.9f),
        Follows = true,
        Colors = colors,
    };

    /// <summary>Thin lines that rush along a direction.</summary>
    public static ParticleEmitter Streaks(int count, Vector3 box, Vector3 velocity, params Color[] colors) => new(ParticlePictures.Streak)
    {
        Burst = count,
        Facing = ParticleFacing.Motion,
        Shape = EmitterShape.Jet,
        Box = box,
        Push = velocity,
        Size = (0.11f, 0.19f),
        Stretch = 10,
        Life = (0.2f, 0.35f),
        Colors = colors,
    };

    /// <summary>
    /// Speed is reach times drag, so that stronger drag is met by a faster start and reach keeps
    /// its meaning. With a reach of 2 and a drag of 7 the particles start within 0.4 metres at
    /// speeds from 7.7 to 14. A recipe that wants another drag should pass it here, because setting
    /// `Drag` afterwards leaves the speed as it was. `Debris` keeps this radius and drag but sets
    /// its own speed.
    /// </summary>
    private static ParticleEmitter Spray(Texture picture, int count, float reach, float drag = 7) =>
        new(picture) { Burst = count, Radius = reach * 0.2f, Speed = (reach * drag * 0.55f, reach * drag), Drag = drag };

    /// <summary>
    /// Light things that hang in the air: the drag of 3 lies between the 1.5 of `Debris` and the
    /// default 7, and gravity is only 5. A reach of 2 gives speeds from 3.3 to 6 and an upward push
    /// of 4.
    /// </summary>
    private static ParticleEmitter Drifting(Texture picture, int count, float size, float reach, Color[] colors) =>
        Spray(picture, count, reach, 3) with
        {
            Push = Vector3.Up * reach * 2,
            Gravity = 5,
            Flutter = 0.9f,
            Size = (size * 0.7f, size),
            Life = (1, 1.6f),
            Angle = (0, 360),
            Spin = (-220, 220),
            Colors = colors,
        };
}
