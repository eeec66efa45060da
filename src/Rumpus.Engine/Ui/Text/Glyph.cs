namespace Rumpus.Engine;

/// <summary>One character of one font.</summary>
/// <param name="Advance">How far the pen moves on, in ems.</param>
public sealed record Glyph(Font Font, int Index, float Advance);
