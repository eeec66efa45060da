/*
 * Turns a Place into an Atmosphere, the values for sun, sky, fog and wind. Build puts a new one on
 * a SceneObject, ready to join a scene. Mix writes a blend of two atmospheres into a third, so a
 * gradual change needs both ends kept unchanged beside the one on show.
 */
namespace Rumpus.Content;

/// <summary>The sky, light and fog of each place. The sun stands behind a camera that looks along +z, so faces are lit.</summary>
public static class Skies
{
    /// <summary>An object for the scene's top, carrying the place's atmosphere.</summary>
    public static SceneObject Build(Place place)
    {
        var sky = new SceneObject("Sky");
        sky.Add(Of(place));
        return sky;
    }

    /// <summary>
    /// Makes a new Atmosphere on each call, so a caller can change the result, as Mix does with its
    /// target, without altering what the next caller gets. A Place without an arm here throws.
    /// SunDirection is the way the light travels: y is negative and z positive in each arm, which
    /// keeps the sun above and behind a camera that looks along +z. Forest and ForestBeforeHunt
    /// share one direction, because Mix does not carry it over; between places with different suns
    /// the light would keep the old angle.
    /// </summary>
    public static Atmosphere Of(Place place) => place switch
    {
        Place.Camp => new()
        {
            SunDirection = new Vector3(0.4f, -0.78f, 0.5f).Normalized,
            SunColor = Color.Hex(0xFFFBF0),
            ShadowColor = Color.Hex(0xA9B2DE),
            RimColor = Color.Hex(0xFFF6DC),
            SkyColor = Color.Hex(0x3FA0F5),
            HorizonColor = Color.Hex(0xD3EFFF),
            CloudColor = Color.Hex(0xFFFFFF),
            FogStart = 45,
            FogEnd = 170,
            Wind = 1,
        },
        Place.Forest => new()
        {
            SunDirection = new Vector3(0.55f, -0.72f, 0.4f).Normalized,
            SunColor = Color.Hex(0xFFF6E4),
            ShadowColor = Color.Hex(0xA9A0CB),
            RimColor = Color.Hex(0xFFDFA0),
            SkyColor = Color.Hex(0x6FB2EA),
            HorizonColor = Color.Hex(0xFFE6BC),
            CloudColor = Color.Hex(0xFFF6E6),
            FogStart = 42,
            FogEnd = 130,
            Wind = 1.2f,
        },
        Place.ForestBeforeHunt => new()
        {
            SunDirection = new Vector3(0.55f, -0.72f, 0.4f).Normalized,
            SunColor = Color.Hex(0xFFCDC4),
            ShadowColor = Color.Hex(0x94709F),
            RimColor = Color.Hex(0xFF8A5C),
            SkyColor = Color.Hex(0x8A4A78),
            HorizonColor = Color.Hex(0xF2645A),
            CloudColor = Color.Hex(0xF5A98E),
            FogStart = 15,
            FogEnd = 115,
            Wind = 4,
        },
        Place.Yard => new()
        {
            SunDirection = new Vector3(-0.62f, -0.62f, 0.45f).Normalized,
            SunColor = Color.Hex(0xFFE9D6),
            ShadowColor = Color.Hex(0x9C8ACB),
            RimColor = Color.Hex(0xFFB070),
            SkyColor = Color.Hex(0x5B54B8),
            HorizonColor = Color.Hex(0xFFB48C),
            CloudColor = Color.Hex(0xFFC9C0),
            FogStart = 42,
            FogEnd = 135,
            Wind = 0.7f,
        },
        Place.Floe => new()
        {
            SunDirection = new Vector3(0.42f, -0.78f, 0.45f).Normalized,
            SunColor = Color.Hex(0xFFFFFF),
            ShadowColor = Color.Hex(0x9FB9EA),
            RimColor = Color.Hex(0xE4F6FF),
            SkyColor = Color.Hex(0x4BA4F2),
            HorizonColor = Color.Hex(0xDAF2FF),
            CloudColor = Color.Hex(0xFFFFFF),
            FogStart = 50,
            FogEnd = 170,
            Wind = 1.3f,
        },
        Place.Podium => new()
        {
            SunDirection = new Vector3(0.25f, -0.72f, 0.62f).Normalized,
            SunColor = Color.Hex(0xFFF3DC),
            ShadowColor = Color.Hex(0xA293D9),
            RimColor = Color.Hex(0xFFD98C),
            SkyColor = Color.Hex(0x3B3494),
            HorizonColor = Color.Hex(0xD98BC4),
            CloudColor = Color.Hex(0xC9A0E0),
            FogStart = 30,
            FogEnd = 110,
            Wind = 1,
        },
        _ => throw new ArgumentOutOfRangeException(nameof(place)),
    };

    /// <summary>Sets an atmosphere part of the way between two others, as the weather turns. The sun stays where it is.</summary>
    public static void Mix(this Atmosphere shown, Atmosphere from, Atmosphere to, float share)
    {
        // The share counts from the start of the change, not from the last call. Shown must
        // therefore be a separate object from both ends: if it were also passed as from, two calls
        // with 0.5 would reach three quarters of the way, not half.
        shown.SunColor = Color.Lerp(from.SunColor, to.SunColor, share);
        shown.ShadowColor = Color.Lerp(from.ShadowColor, to.ShadowColor, share);
        shown.RimColor = Color.Lerp(from.RimColor, to.RimColor, share);
        shown.SkyColor = Color.Lerp(from.SkyColor, to.SkyColor, share);
        shown.HorizonColor = Color.Lerp(from.HorizonColor, to.HorizonColor, share);
        shown.CloudColor = Color.Lerp(from.CloudColor, to.CloudColor, share);
        // Distances and wind are blended with the share held between 0 and 1. Halfway from Forest
        // to ForestBeforeHunt, the fog starts at 28.5, ends at 122.5 and the wind is 2.6.
        shown.FogStart = float.LerpClamped(from.FogStart, to.FogStart, share);
        shown.FogEnd = float.LerpClamped(from.FogEnd, to.FogEnd, share);
        shown.Wind = float.LerpClamped(from.Wind, to.Wind, share);
    }
}
