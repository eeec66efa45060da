namespace Rumpus.Content;

public static partial class UiKit
{
    /// <summary>One line of brown text, for cards. Given a width, it shrinks rather than run over.</summary>
    public static Label AddText(this SceneObject parent, string text, float size = 36, Color? color = null, float width = 0)
    {
        var label = parent.AddGroup("Text", width, size * 1.3f)
            .Add(new Label { Text = text, FontSize = size, Color = color ?? Theme.Text, ShrinksToFit = width > 0 });
        return width > 0 ? label : label.Sized(label.TextSize.X, label.Widget.Size.Y);
    }

    /// <summary>One line of outlined text, white unless told, for titles, numbers and anything over the 3D picture.</summary>
    public static Label AddTitle(this SceneObject parent, string text, float size = 48, Color? color = null, float width = 0)
    {
        var label = parent.AddText(text, size, color ?? Color.White, width);
        (label.OutlineWidth, label.OutlineColor, label.ShadowDrop) = (size > 70 ? 0.085f : 0.105f, Theme.Ink, 0.055f);
        return label;
    }

    /// <summary>Small print that wraps from the top-left corner of its box, and shrinks if there is too much of it.</summary>
    public static Label AddParagraph(this SceneObject parent, string text, float width, float height, float size = 30, Color? color = null)
    {
        var label = parent.AddText(text, size, color, width).Sized(width, height);
        (label.Typeface, label.Wraps, label.Alignment, label.LineSpacing) = (Typeface.Plain, true, Anchor.TopLeft, 1.45f);
        return label;
    }

    /// <summary>Aligns the text to an <see cref="Anchor"/> and pivots the label there, so that <c>At</c> places that side of it.</summary>
    public static Label Aligned(this Label label, Vector2 anchor)
    {
        (label.Alignment, label.Widget.Pivot) = (anchor, anchor);
        return label;
    }

    public static Label WithMarkup(this Label label)
    {
        label.UsesMarkup = true;
        return label;
    }

    /// <summary>A picture of a key of the keyboard.</summary>
    public static SceneObject AddKeyCap(this SceneObject parent, Key key)
    {
        var name = key switch
        {
            Key.Space => "空格",
            Key.Enter => "回车",
            Key.Escape => "Esc",
            Key.Left => "←",
            Key.Right => "→",
            Key.Up => "↑",
            Key.Down => "↓",
            >= Key.Digit0 and <= Key.Digit9 => $"{key - Key.Digit0}",
            _ => $"{key}",
        };
        var cap = parent.AddImage(Skins.KeyCap, 0, 0).Named("KeyCap").Object;
        var label = cap.AddText(name, 25, Theme.Ink).At(0, 3);
        return cap.Sized(Math.Max(44, label.TextSize.X + 24), 44);
    }
}
