/*
 * Mixes and scales colours channel by channel on the stored sRGB values, without converting to
 * linear light; Lighten and Darken go through Lerp, which clamps the share.
 */
namespace Rumpus.Engine;

/// <summary>An sRGB colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// Black with alpha 0, as default skips the constructor's A = 1.
    /// </summary>
    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float share)
    {
        var mixed = Vector4.Lerp(from.AsVector(), to.AsVector(), float.Clamp01(share));
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes on this colour's alpha first, so only R, G and B move: 0.2 at share 0.5 becomes
    /// 0.6.
    /// </summary>
    public Color Lighten(float share) => Lerp(this, White.WithAlpha(A), share);

    public Color Darken(float share) => Lerp(this, Black.WithAlpha(A), share);

    public Vector4 AsVector() => new(R, G, B, A);
}
