using System.Text;

namespace Rumpus.Engine;

/// <summary>One character of a laid-out text.</summary>
/// <param name="Color">Set by mark-up; otherwise the label's own colour holds.</param>
/// <param name="Pen">The start of the character on its baseline, from the bottom-left corner of the label's rectangle.</param>
public readonly record struct PlacedGlyph(Rune Character, Glyph Glyph, float Size, Color? Color, Vector2 Pen = default)
{
    public float Advance => Character.Value == '\n' ? 0 : Glyph.Advance * Size;
}
