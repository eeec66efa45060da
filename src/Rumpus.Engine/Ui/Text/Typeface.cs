namespace Rumpus.Engine;

/// <summary>Each typeface borrows from the other the characters that it lacks.</summary>
public enum Typeface
{
    /// <summary>Round and playful, for titles, buttons and numbers.</summary>
    Display,

    /// <summary>Plain, for small print and for what people type.</summary>
    Plain,
}
