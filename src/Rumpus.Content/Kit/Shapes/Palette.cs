/*
 * Holds shared colours as static values, each built once from a hex number, for painting and
 * tinting shapes. Party gathers six of them into a list. Static initialisers run from top to
 * bottom, so the colours it lists must stay above Party, or it would pick up default values.
 */
namespace Rumpus.Content;

/// <summary>The toy box's paints, for everything in the 3D world.</summary>
public static class Palette
{
    /// <summary>
    /// Snapshot blends its outlines nine tenths of the way to this colour, so a change here also
    /// shows in those pictures.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x2B2140);
    public static readonly Color Charcoal = Color.Hex(0x3D3A4E);
    /// <summary>
    /// Slightly warm, as green (0xFD) and blue (0xF8) stop short of full. Solids start out in
    /// Color.White, not in this.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFFFDF8);
    public static readonly Color Cream = Color.Hex(0xFFF0D0);
    public static readonly Color Red = Color.Hex(0xF2504B);
    public static readonly Color Orange = Color.Hex(0xFF9630);
    public static readonly Color Yellow = Color.Hex(0xFFD93D);
    public static readonly Color Gold = Color.Hex(0xFFC12E);
    public static readonly Color Lime = Color.Hex(0xA6DD4A);
    public static readonly Color Green = Color.Hex(0x4DBE58);
    public static readonly Color Teal = Color.Hex(0x2EC4B0);
    public static readonly Color Sky = Color.Hex(0x6CCBFF);
    public static readonly Color Blue = Color.Hex(0x3F8CF2);
    public static readonly Color Purple = Color.Hex(0x9B68E6);
    public static readonly Color Pink = Color.Hex(0xFF8FB8);
    public static readonly Color Wood = Color.Hex(0xCE9256);
    public static readonly Color PaleWood = Color.Hex(0xEDC085);
    public static readonly Color DarkWood = Color.Hex(0x8F5C38);
    public static readonly Color Bark = Color.Hex(0x7D5239);
    public static readonly Color Straw = Color.Hex(0xF2CC62);
    public static readonly Color Stone = Color.Hex(0xADB0BF);
    public static readonly Color Steel = Color.Hex(0x8796AD);
    public static readonly Color DarkSteel = Color.Hex(0x525C75);
    public static readonly Color Grass = Color.Hex(0x8CCB55);
    public static readonly Color Leaf = Color.Hex(0x58B24C);
    public static readonly Color Pine = Color.Hex(0x2F8F68);
    public static readonly Color Dirt = Color.Hex(0xC99E68);
    public static readonly Color Sand = Color.Hex(0xEDD3A1);
    public static readonly Color Snow = Color.Hex(0xE9F4FF);
    public static readonly Color Ice = Color.Hex(0xA9E3F7);
    public static readonly Color Water = Color.Hex(0x2F9FE0);

    /// <summary>For flags, balloons and confetti.</summary>
    public static IReadOnlyList<Color> Party { get; } = [Red, Yellow, Sky, Orange, Green, Pink];
}
