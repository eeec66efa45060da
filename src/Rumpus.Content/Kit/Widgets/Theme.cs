namespace Rumpus.Content;

/// <summary>The screens' colours. Orange is the main action, green says yes, blue is anything else, and red leaves or closes.</summary>
public static class Theme
{
    public static readonly Color Ink = Palette.Ink;
    public static readonly Color Text = Color.Hex(0x5B3A29);
    public static readonly Color FaintText = Color.Hex(0xA8876A);
    public static readonly Color Cream = Color.Hex(0xFFF6E0);
    public static readonly Color Tan = Color.Hex(0xF2DCB0);
    public static readonly Color Orange = Color.Hex(0xFF9A1F);
    public static readonly Color Green = Color.Hex(0x55C73E);
    public static readonly Color Blue = Color.Hex(0x35A7F5);
    public static readonly Color Red = Color.Hex(0xF6554F);
    public static readonly Color Yellow = Color.Hex(0xFFD232);
    public static readonly Color Purple = Color.Hex(0xA271F0);

    /// <summary>Behind light text that lies over the 3D picture.</summary>
    public static readonly Color Smoke = Ink.WithAlpha(0.62f);
}
