namespace Rumpus.Engine;

/// <summary>The way in which an <see cref="Image"/> appears as its fill amount grows.</summary>
public enum ImageFill
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
    CounterClockwise,
}
