/*
 * Lists the effects that rooms play by name, each as a Template that pairs the name with a
 * function that builds the object. Small helpers cover the usual cases: Once for plain emitters,
 * Named for builders that take the name, Sounding to add a sound to another template, and Inside
 * to correct the scale and pitch at which the rules play an effect.
 */
using static Rumpus.Content.ParticleKit;

namespace Rumpus.Content;

/// <summary>The effects that rooms play by name. Copies are only made on demand, so every room can hold the whole list.</summary>
public static class RoomEffects
{
    /// <summary>
    /// Filled once, when the class is first used. Emitters given straight to Once are created then,
    /// while the lambdas in Inside and the builders in Named run only when a template is built.
    /// </summary>
    public static IReadOnlyList<Template> Templates { get; } =
    [
        Once(
            "106_zhuangsi",
            Dust(Palette.Cream, 10, 0.8f, 1.4f),
            Puff(Palette.White, 8, 1.1f, 0.8f).At(0.6f),
            Stars(3, 1, Palette.Cream).At(1)),
        new("188_chuifengji", () => PropEffects.Flashlight()),
        Once(
            "110_buff1",
            Ring(Palette.Cream, 1.8f, 0.5f).Following(),
            Rising(ParticlePictures.Plus, 0, Palette.Yellow, Palette.Cream).Streaming(16, 0.5f),
            Twinkles(9, 0.9f, Color.White, Palette.Yellow).At(0.6f).Following()),
        Sounding(SoundNames.LogBurst, Once(
            "58_baoliexingge",
            Ring(Palette.Cream, 3.5f) with { Ground = 0 },
            Puff(Palette.Sand, 14, 1.8f, 2),
            Flash(Palette.Gold, 5),
            Flash(Color.White, 3.2f),
            Debris(ParticlePictures.Shard, 18, 0.9f, 3, Palette.Wood, Palette.PaleWood, Palette.DarkWood),
            Leaves(8, 2.5f))),
        Once(
            "hit_bingdong",
            Puff(Palette.Ice, 6, 0.9f, 0.8f),
            Flash(Color.White, 1.9f),
            Debris(ParticlePictures.Shard, 9, 0.55f, 1.6f, Palette.Ice, Palette.Sky),
            Snow(4, 1)),
        Once(
            "hit_dj",
            Flash(Palette.Purple, 2.5f),
            Flash(Color.White, 1.5f),
            Lightning(6, 0.5f, Palette.Yellow) with { Rate = 25, EmitTime = 0.25f },
            Sparks(10, 2, Palette.Yellow, Color.White)),
        Named(GunGameScenePropsBase.VanishEffect, name => ItemEffects.Poof(Palette.Cream, name)),
        Once("eff_HanShui", AnimalEffects.Sweat()),
        Once(
            "Snow_Clip",
            ItemEffects.SnowMark(2.6f, 12, 0.35f),
            ItemEffects.SnowMark(1.7f, 12, 0.25f),
            Dust(Palette.Snow, 10, 0.8f, 1.5f) with { Ground = 0.2f },
            Debris(ParticlePictures.Ball, 8, 0.3f, 1.4f, Palette.Snow) with { Ground = 0.2f }),

        // Played at a scale of 2 to 6, by the size of the ball.
        Inside("SnowBall_Break", 0.34f, 0, SoundNames.SnowballBreak, () => Effect.Once(
            "Burst",
            Puff(Palette.Snow, 14, 2.3f, 2.2f),
            Flash(Palette.Ice, 5),
            Debris(ParticlePictures.Ball, 16, 0.9f, 2.6f, Palette.Snow, Color.Hex(0xDCEEFF)) with { Lift = 1 },
            Snow(7, 2.6f) with { Life = 0.9f })),

        // Played lying on its back, at ten times its size.
        Inside("Water_Splash", 0.1f, 90, SoundNames.Splash, () => Effect.Once(
            "Splash",
            Ring(Color.White, 3.6f, 0.8f),
            Ring(Palette.Ice, 2.6f, 0.8f).Delayed(0.25f),
            Dust(Palette.Snow, 12, 1.1f, 1.6f),
            Puff(Palette.Ice.Lighten(0.4f), 12, 1.3f, 0).Toward(Vector3.Up, 12) with { Speed = (4, 14), Drag = 1, Gravity = 24 },
            Splash(22, 2.4f))),
        Named("Eff_BlowingLeaves", WeatherEffects.BlowingLeaves),
        Named("Eff_WindlinesStorm", WeatherEffects.Storm),
    ];

    /// <summary>
    /// Keeps the inner template's name and builds it afresh on each call, then puts the sound on
    /// the effect at its root.
    /// </summary>
    private static Template Sounding(string sound, Template effect) =>
        new(effect.Name, () => effect.Build().Require<ParticleEffect>().WithSound(sound).Object);

    /// <summary>
    /// Hands the template's name to the builder, so that the object can carry the same one.
    /// </summary>
    private static Template Named(string name, Func<string, SceneObject> build) => new(name, () => build(name));

    /// <summary>
    /// Every object built from one template gets the same emitter array.
    /// </summary>
    private static Template Once(string name, params ParticleEmitter[] emitters) => new(name, () => Effect.Once(name, emitters));

    /// <summary>Wraps an effect that is drawn upright and in metres, for rules that play it scaled or turned.</summary>
    private static Template Inside(string name, float scale, float pitch, string sound, Func<SceneObject> build) => new(name, () =>
    {
        // The outer object has no emitters and takes whatever scale and turn the rules set; the
        // inner one holds the correction. A snowball burst at 0.34, played at 2 to 6, thus shows
        // at 0.68 to 2.04 of its drawn size, and a splash at 0.1, played at ten, at exactly 1.
        var outer = Effect.Once(name);
        var inner = outer.AddEffect(build()).WithSound(sound);
        inner.Object.LocalScale = new Vector3(scale);
        inner.Object.LocalEuler = new Vector3(pitch, 0, 0);
        // With no emitters of its own, the outer effect must be told how long the inner one lasts.
        outer.Require<ParticleEffect>().Duration = inner.Duration;
        return outer;
    });
}
