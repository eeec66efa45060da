/*
 * Composes the effects that AnimalSkills puts into the special rows, from auras and bursts of
 * SkillEffects and emitters of ParticleKit. There are two kinds: those handed over as effects,
 * which are left for their owner to play, and those that last as long as their object is active,
 * which pass through WhileActive. Opened adds a starting bang to an aura. Radii, reaches and
 * intervals come from the caller, so that look and rule agree.
 */
using static Rumpus.Content.ParticleKit;

namespace Rumpus.Content;

/// <summary>The looks of the special skills. Their origin is between the animal's feet, and they face the way it does.</summary>
internal static class SpecialEffects
{
    /// <summary>
    /// Height above the feet at which flashes and sparks are centred.
    /// </summary>
    private const float Chest = 1.1f;

    /// <summary>
    /// This row keeps the object as a lasting look, so it must play on being activated. Poise and
    /// Treasure go in through AddEffect and do without that step.
    /// </summary>
    public static SceneObject Might() => WhileActive(Opened(SkillEffects.Aura(Palette.Red), Palette.Orange));

    public static SceneObject Poise() => Opened(SkillEffects.Aura(Palette.Blue), Palette.Sky);

    public static SceneObject Treasure() => Opened(SkillEffects.Aura(Palette.Gold, ParticlePictures.Twinkle), Palette.Gold);

    public static SceneObject Grazing()
    {
        var aura = Opened(SkillEffects.Aura(Palette.Green, ParticlePictures.Plus), Palette.Lime);
        aura.AddChild(Effect.Looping("Leaves", Rising(ParticlePictures.Leaf, 0, Palette.Lime, Palette.Leaf).Streaming(6)));
        // WhileActive comes last because it goes through the children that are there by then;
        // leaves added afterwards would not start with the rest.
        return WhileActive(aura);
    }

    /// <summary>
    /// The zero counts leave out an opening burst, and the particles come from the streaming and
    /// trailing rates for as long as the effect loops.
    /// </summary>
    public static SceneObject ShellSpin() => Effect.Looping(
        nameof(ShellSpin),
        Whirl(),
        Ring(Palette.Orange, 1.7f).Following().Streaming(4),
        Puff(Palette.Cream, 0, 0.8f, 0.4f).At(0.2f).Trailing(2),
        Sparks(0, 1.6f, Palette.Yellow, Color.White).At(0.3f).Streaming(25));

    public static SceneObject ShellBurst(float radius)
    {
        var burst = SkillEffects.Burst(Palette.Orange, radius);
        // The two flashes lie at chest height, the smaller white one as a bright core within the
        // yellow.
        burst.AddChild(Effect.Once("Blast", Flash(Palette.Yellow, 6).At(Chest), Flash(Color.White, 3.6f).At(Chest)));
        return burst;
    }

    public static SceneObject Tantrum(float radius)
    {
        var burst = SkillEffects.Burst(Color.Hex(0xFF4D8D), radius);
        burst.AddChild(Effect.Once(
            "Feathers",
            Flash(Palette.Red, 4).At(Chest),
            Debris(ParticlePictures.Leaf, 14, 0.6f, radius, Palette.Pink, Color.White).At(Chest)));
        return burst;
    }

    /// <summary>Three sprays, one at the end of each interval.</summary>
    public static SceneObject Spit(float reach, float interval) => Effect.Once(nameof(Spit),
    [
        .. Enumerable.Range(1, 3).SelectMany(shove => new[]
        {
            Puff(Color.White, 9, 0.8f, reach).Toward(Vector3.Forward, 50).At(1.3f, 0.4f),
            Sparks(14, reach, Palette.Sky, Palette.Blue).Toward(Vector3.Forward, 55).At(1.3f, 0.4f),
            Flash(Color.White, 1.4f).At(1.4f, 1.2f),
        }.Select(emitter => emitter.Delayed(shove * interval - 0.05f))),
    ]);

    /// <summary>Slow waves that wash over the whole arena.</summary>
    public static SceneObject SlowTime(Color color) => Effect.Looping(
        nameof(SlowTime),
        Ring(color.WithAlpha(0.7f), 13, 1.6f) with { Rate = 1.3f },
        Rising(ParticlePictures.Bubble, 0, color.Lighten(0.5f)).Streaming(5));

    /// <summary>
    /// A flat slash that follows the animal. At 900 degrees a second a particle turns 225 degrees
    /// in its life of 0.25 seconds, and with 14 a second three or four overlap, which reads as one
    /// unbroken whirl.
    /// </summary>
    private static ParticleEmitter Whirl() => new(ParticlePictures.Slash)
    {
        Rate = 14,
        Offset = new Vector3(0, 0.5f, 0),
        Facing = ParticleFacing.Flat,
        Follows = true,
        Size = 2.9f,
        Life = 0.25f,
        Angle = (0, 360),
        Spin = 900,
        DeathScale = 1,
        FadeShare = 0.5f,
        Colors = [Color.White, Palette.Yellow],
    };

    /// <summary>Gives a lasting aura a bang to start with.</summary>
    private static SceneObject Opened(SceneObject aura, Color color)
    {
        // The opening is a child that runs once, so it ends by itself while the aura goes on.
        aura.AddChild(Effect.Once(
            "Opening",
            Ring(color, 2.4f),
            Glow(color.WithAlpha(0.6f), 4.5f, 0.4f).At(Chest),
            Sparks(12, 2.2f, color, Color.White).At(Chest)));
        return aura;
    }

    /// <summary>
    /// Makes an effect that is run by switching its object: activating it starts all its parts, and
    /// no call to play is needed. It is returned inactive, so nothing shows until the skill turns
    /// it on.
    /// </summary>
    private static SceneObject WhileActive(SceneObject effect)
    {
        effect.GetAllInChildren<ParticleEffect>().ForEach(part => part.PlayOnEnable = true);
        effect.Active = false;
        return effect;
    }
}
