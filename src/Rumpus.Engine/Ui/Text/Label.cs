using System.Diagnostics.CodeAnalysis;

namespace Rumpus.Engine;

/// <summary>Text in a widget's rectangle. It is shown literally unless <see cref="UsesMarkup"/> is on.</summary>
public sealed class Label : Graphic
{
    private readonly TextLayout _layout = new();

    [AllowNull]
    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    /// <summary>The height of an em, in canvas units.</summary>
    public float FontSize { get; set; } = 36;

    public Typeface Typeface { get; set; }

    /// <summary>An <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    public float LineSpacing { get; set; } = 1.25f;

    public bool Wraps { get; set; }

    /// <summary>Whether a text that is too long for the rectangle is set smaller, down to about a third of its size.</summary>
    public bool ShrinksToFit { get; set; }

    /// <summary>See <see cref="Markup"/>; pass outside text through <see cref="Markup.Escape"/>.</summary>
    public bool UsesMarkup { get; set; }

    /// <summary>Canvas units to one unit of a size given in mark-up.</summary>
    public float MarkupSizeScale { get; set; } = 1;

    /// <summary>In ems, up to about 0.2.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far a second outline is drawn below the first, in ems.</summary>
    public float ShadowDrop { get; set; }

    /// <summary>The room that the text takes, wrapped to the rectangle's width if it wraps.</summary>
    public Vector2 TextSize => Layout.Size;

    public ReadOnlySpan<PlacedGlyph> Glyphs => Layout.Glyphs;

    private TextLayout Layout => _layout.Update(
        Text, new TextStyle(Typeface, FontSize, Widget.Size, Alignment, LineSpacing, Wraps, ShrinksToFit, UsesMarkup, MarkupSizeScale));
}
