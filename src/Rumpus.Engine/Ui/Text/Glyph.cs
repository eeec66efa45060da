namespace Rumpus.Engine;

/// <summary>One character of one font.</summary>
/// <param name="Advance">How far the pen moves on, in ems.</param>
/// <param name="Weight">How much bolder it is drawn than it was cut, in ems on each side.</param>
public readonly record struct Glyph(Font Font, int Index, float Advance, float Weight = 0);
