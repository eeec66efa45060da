/*
 * Builds the flashlight's beam and the splash that projectiles make when they hit something. The
 * beam takes its angle and length from PropFlashLight's constants, so the look follows the rule
 * when they change.
 */
using static Rumpus.Content.ParticleKit;

namespace Rumpus.Content;

/// <summary>The looks of the props.</summary>
internal static class PropEffects
{
    private static readonly Color Beam = Color.Hex(0xFFF2A0);

    /// <summary>
    /// The u axis sweeps from minus to plus HalfCone, and v runs from the far edge in to the
    /// muzzle. Opacity falls by 0.1 per unit: 0.85 at the muzzle, 0.45 four units out.
    /// </summary>
    private static readonly Mesh Fan = new(() => Shape.Surface(16, 4, (u, v) =>
            Quaternion.Euler(0, (2 * u - 1) * PropFlashLight.HalfCone, 0) * Vector3.Forward * (1 - v) * (PropFlashLight.Reach - 0.5f))
        .Painted(point => Beam.WithAlpha(0.85f - point.Length() * 0.1f)));

    /// <summary>A fan of light as wide and long as the flashlight's reach, from the muzzle of whoever holds it.</summary>
    public static SceneObject Flashlight()
    {
        var light = Effect.Once(
            nameof(Flashlight),
            Flash(Color.White, 2.2f),
            Glow(Beam, 3.5f, 0.5f),
            Sparks(18, PropFlashLight.Reach, Color.White, Palette.Yellow).Toward(Vector3.Forward, PropFlashLight.HalfCone));
        // WithSound returns the same effect, so the duration is set on the light itself.
        light.Require<ParticleEffect>().WithSound(SoundNames.Magic).Duration = 0.7f;
        return light.Showing(Fan, Material.Overlay with { IsTwoSided = true }, Vector3.Down * 0.5f);
    }

    public static SceneObject Splat(Color color) => Effect.Once(
        nameof(Splat),
        Ring(color, 1.4f),
        Puff(color.Lighten(0.2f), 6, 0.8f, 0.8f),
        Debris(ParticlePictures.Drop, 14, 0.4f, 1.8f, color, color.Lighten(0.2f)));
}
