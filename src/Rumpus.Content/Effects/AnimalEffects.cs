/*
 * Builds the particle effects that an animal carries, each as a scene object. Build is the single
 * entry: one switch turns a name into a recipe, and Registered and Switched merely run it over
 * fixed names. A recipe lists emitters from ParticleKit and hands them to Effect.Once, Looping or
 * Constant, sometimes with a mesh shown around the animal. Chest, Shield and Sweat are also used
 * by the skill and room effects, so a change to them shows there too.
 */
using static Rumpus.Content.ParticleKit;

namespace Rumpus.Content;

/// <summary>The effects that every animal carries. Their origin is between the feet, except where told.</summary>
public static class AnimalEffects
{
    /// <summary>
    /// Height above the feet at which hits, shocks and bubbles are centred. Skill effects use it
    /// too.
    /// </summary>
    internal const float Chest = 1.1f;

    /// <summary>
    /// Height of the ring of stars in Dizzy.
    /// </summary>
    private const float OverHead = 2.25f;

    /// <summary>
    /// Each name needs an arm in Build, matched with exact case, or Registered throws. The result
    /// keeps this order.
    /// </summary>
    private static readonly string[] RegisteredNames =
        ["236_shouji", "hit_bd", "dianji", "dianji_zi", "10_xuanyun", "33_chongfeng", "jiasu", "Eff_paopao", "Circle", "Eff_chong"];

    /// <summary>
    /// Base for the ice block and both bubbles. Each use copies it with its own colour and
    /// emission, and the colour's alpha below 1 lets the animal show through.
    /// </summary>
    private static readonly Material Glass = Material.Toon with { Blending = Blending.Alpha, Gloss = 1, CastsShadow = false, Outline = 1 };
    /// <summary>
    /// Centred on its own origin, so both users lift it by Chest when they show it.
    /// </summary>
    private static readonly Mesh Orb = new(() => Shape.Sphere(1.4f, 24));

    /// <summary>
    /// The block is raised within the shape itself, so it is shown at offset zero, unlike the orb.
    /// Calls bind before the plus: the turn by 18 and the sky and snow paint touch only the box,
    /// and the ice paint only the seven cones. Each cone is tilted before it is moved out and
    /// copied around.
    /// </summary>
    private static readonly Mesh IceBlock = new(() => Shape.RoundedBox(1.65f, 2.35f, 1.55f, 0.2f).Faceted().At(0, 1.15f, 0).Turned(0, 18, 0)
        .Painted(Palette.Sky, Palette.Snow)
        + Shape.Cone(0.3f, 0.9f, 5).Faceted().Turned(28, 0, 0).At(0, -0.1f, 0.85f).Around(7).Painted(Palette.Ice));

    /// <summary>Those that the rules play and stop by name.</summary>
    public static List<SceneObject> Registered() => [.. RegisteredNames.Select(Build)];

    /// <summary>Those that the rules switch on and off as objects; they come inactive.</summary>
    public static List<SceneObject> Switched() => [Off(Build("Eff_dun2")), Off(Build("eff_HanShui"))];

    /// <summary>The snow track and all run effects but the first come inactive: each mode switches on its own.</summary>
    public static SceneObject Build(string name) => name switch
    {
        "236_shouji" => Hit(name, Chest),
        "hit_bd" => Effect.Looping(name, Twinkles(0, 0.9f, Color.White, Palette.Ice).At(Chest).Streaming(7))
            .Showing(IceBlock, Glass with { Color = Color.White.WithAlpha(0.62f), Emission = Color.Hex(0x0C2440) }, Vector3.Zero),
        "dianji" => Shock(name, Palette.Yellow),
        "dianji_zi" => Shock(name, Color.Hex(0xC98BFF)),
        "10_xuanyun" => Dizzy(name),
        "33_chongfeng" => SkillEffects.Dash(name),

        // The speed buff's only use is koala time, so it looks like a slowing.
        "jiasu" => Effect.Looping(
            name,
            Ring(Palette.Purple, 1.3f, 1.2f).Following() with { Rate = 1.2f },
            Rising(ParticlePictures.Chevron, 0, Palette.Purple.Lighten(0.25f)).At(2.4f).Streaming(6) with { Push = Vector3.Down * 2, Angle = 180 }),
        "Eff_paopao" => Effect.Looping(name, Rising(ParticlePictures.Bubble, 0, Color.White, Palette.Pink.Lighten(0.4f)).Streaming(7))
            .Showing(Orb, Glass with { Color = Palette.Pink.WithAlpha(0.36f), Emission = Color.Hex(0x502880) }, Vector3.Up * Chest),
        "Circle" => SkillEffects.Aura(Palette.Gold, ParticlePictures.Star, name),
        "Eff_chong" or "huojian" => Rocket(name),
        "Eff_dun2" => Shield(name, Palette.Gold),
        "eff_HanShui" => Effect.Constant(name, Sweat().At(1.9f).Streaming(12)),
        "changeBody_eff" => Effect.Once(
            name,
            Ring(Color.White, 1.6f),
            Puff(Palette.White, 14, 1.2f, 1).At(1),
            Stars(5, 1.3f, Palette.Yellow).At(Chest),
            Confetti(22, 1.6f).At(1.4f)),
        "bd_eff" => Effect.Once(
            name,
            Splash(12, 1.2f) with { Ground = 0 },
            Ring(Color.White, 2, 0.9f).Streaming(3.5f, 1.2f) with { Ground = 0 },
            Rising(ParticlePictures.Bubble, 0, Color.White).Streaming(10, 1.2f) with { Follows = false, Ground = 0 }),
        "track" => Off(ItemEffects.SnowTrack()),
        "41_yancheng" => RunDust(name, Color.Hex(0xF3EBCF)),
        "42_shacheng" => Off(RunDust(name, Color.Hex(0xFBE2B4))),
        "43_xuecheng" => Off(RunDust(name, Color.Hex(0xEAF6FF))),

        // These two stand at their own anchors: the sight's middle and the brow.
        "eff_danqi" => Hit(name, 0, Puff(Palette.Stone, 8, 1, 1.1f).Delayed(0.06f)),
        "liuhan" => Effect.Once(name, Sweat()),
        _ => throw new ArgumentException($"Animals have no effect \"{name}\".", nameof(name)),
    };

    /// <summary>A bubble that shows while its object is active.</summary>
    internal static SceneObject Shield(string name, Color color) =>
        Effect.Constant(name, Twinkles(0, 1.3f, Color.White, color.Lighten(0.4f)).At(Chest).Following().Streaming(8))
            .Showing(Orb, Glass with { Color = color.WithAlpha(0.33f), Emission = color.Darken(0.7f) }, Vector3.Up * Chest);

    /// <summary>
    /// Sets no height. "eff_HanShui" lifts it to 1.9 for an origin at the feet, while "liuhan" and
    /// the room effect play it right at their object's origin.
    /// </summary>
    internal static ParticleEmitter Sweat() =>
        Splash(5, 0.9f) with { Push = Vector3.Up * 3, Gravity = 14, Life = 0.5f, Radius = 0.55f, Size = 0.55f, Lift = 0.6f };

    /// <summary>
    /// Returns the same object, so that an arm of the switch or a list can wrap a recipe in place.
    /// </summary>
    private static SceneObject Off(SceneObject effect)
    {
        effect.Active = false;
        return effect;
    }

    /// <summary>
    /// The height applies only to the four emitters here; those passed as behind must carry their
    /// own offset, and they come first in the list. "eff_danqi" passes 0 because its object already
    /// stands at the point that is hit.
    /// </summary>
    private static SceneObject Hit(string name, float height, params ParticleEmitter[] behind) => Effect.Once(
        name,
        [
            .. behind,
            Flash(Palette.Orange, 2.9f).At(height),
            Flash(Color.White, 1.9f).At(height),
            Sparks(10, 2.2f, Palette.Yellow, Color.White).At(height),
            Stars(4, 1.5f, Palette.Yellow).At(height),
        ]);

    /// <summary>
    /// Glow and lightning follow the animal, but the sparks do not. The two shocks differ only in
    /// the colour passed.
    /// </summary>
    private static SceneObject Shock(string name, Color color) => Effect.Looping(
        name,
        Glow(color.WithAlpha(0.5f), 3.2f, 0.12f).At(Chest).Following().Streaming(10),
        Lightning(0, 0.7f, color, color, Color.White).At(Chest).Following().Streaming(32),
        Sparks(0, 1.6f, color, Color.White).At(Chest).Streaming(18));

    // Each star hands over to a new one every turn, so they vanish soon after the stun ends.
    private static SceneObject Dizzy(string name)
    {
        const int Count = 4;
        // Orbit and Spin are derived from these two, so either can change without breaking the
        // hand-over. With 4 stars and 0.3 s, the orbit is 360 / 4 / 0.3 = 300 degrees a second: in
        // its life a star covers 90 degrees and ends where its neighbour began.
        const float Seconds = 0.3f;
        // The swap stays unseen only while a dying star looks like a new one: hence equal birth
        // and death scales, no fade, and a spin of 72 degrees per life, a fifth of a turn, which
        // leaves a five-pointed star looking the same.
        return Effect.Looping(name, new ParticleEmitter(ParticlePictures.Star)
        {
            Burst = Count,
            Shape = EmitterShape.Ring,
            Radius = 0.7f,
            Offset = Vector3.Up * OverHead,
            Follows = true,
            Orbit = 360f / Count / Seconds,
            Spin = 72 / Seconds,
            Life = Seconds,
            Size = 0.6f,
            BirthScale = 1,
            DeathScale = 1,
            FadeShare = 0,
            Colors = [Palette.Yellow],
        });
    }

    /// <summary>
    /// Flame and sparks shoot backwards from just behind the middle, and the smoke starts 1.2
    /// further back, behind the flame's root. The first counts are 0, so the streaming rates alone
    /// set how much is emitted.
    /// </summary>
    private static SceneObject Rocket(string name) => Effect.Looping(
        name,
        Puff(Palette.White, 0, 0.95f, 0.3f).At(0.45f, -1.6f).Streaming(22),
        Puff(Palette.Yellow, 0, 1, 1.6f).Toward(Vector3.Back, 12).At(0.4f, -0.4f).Streaming(50) with
        {
            Life = 0.25f,
            EndColor = Palette.Red,
        },
        Sparks(0, 2, Palette.Yellow).Toward(Vector3.Back, 25).At(0.4f, -0.4f).Streaming(18));

    /// <summary>
    /// Constant effects run while their object is active, so the sand and snow variants stay quiet
    /// until a mode activates them.
    /// </summary>
    private static SceneObject RunDust(string name, Color color) =>
        Effect.Constant(name, Puff(color, 0, 0.7f, 0.2f).At(0.2f, -0.3f).Trailing(1.7f) with { Life = (0.35f, 0.55f), Lift = 0 });
}
