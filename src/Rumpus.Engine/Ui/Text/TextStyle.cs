namespace Rumpus.Engine;

/// <summary>All that decides where a text's characters go.</summary>
internal readonly record struct TextStyle(
    Typeface Typeface, float Size, Vector2 Box, Vector2 Alignment, float LineSpacing,
    bool Wraps, bool Shrinks, bool UsesMarkup, float MarkupSizeScale);
