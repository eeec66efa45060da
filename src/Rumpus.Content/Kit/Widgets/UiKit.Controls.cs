namespace Rumpus.Content;

public static partial class UiKit
{
    /// <summary>A fat button in one of the <see cref="Theme"/>'s colours. Its caption is the child "Text".</summary>
    public static Button AddButton(
        this SceneObject parent, string text, Color color, Action? onClick = null,
        float width = 320, float height = 110, string? icon = null)
    {
        var face = parent.AddImage(Skins.Button(color), width, height).Named(text);
        face.BorderScale = height / Skins.ButtonHeight;
        var iconRoom = icon is null ? 0 : height * 0.68f;
        var label = face.Object.AddTitle(text, height * 0.42f, width: width - height * 0.4f - iconRoom).At(iconRoom / 2, height * 0.065f);
        if (icon is not null)
        {
            face.Object.AddIcon(icon, height * 0.6f).At(-label.TextSize.X / 2 - height * 0.04f, height * 0.05f);
        }

        return face.Object.AsButton(onClick);
    }

    /// <summary>A round button with a sprite of the atlas on it, which is the child "Icon".</summary>
    public static Button AddRoundButton(this SceneObject parent, string icon, Color color, Action? onClick = null, float size = 110)
    {
        var face = parent.AddImage(Skins.RoundButton(color), size, size).Named(icon).Object;
        face.AddIcon(icon, size * 0.68f).At(0, size * 0.03f);
        return face.AsButton(onClick);
    }

    /// <summary>The red cross on a card's top-right corner; Escape presses it.</summary>
    public static Button AddCloseButton(this SceneObject card, Action? onClick = null) =>
        card.AddRoundButton(IconNames.Close, Theme.Red, onClick, 100).At(Anchor.TopRight, -22, -22).WithKey(Key.Escape, showsCap: false);

    /// <summary>Makes any widget, such as a tile, a button that swells and sinks.</summary>
    public static Button AsButton(this SceneObject widget, Action? onClick = null)
    {
        var button = widget.Add<Button>();
        button.Clicked += onClick;
        return button.With(new ButtonFeel { Control = button });
    }

    /// <summary>Takes the click away from a button whose action has a sound of its own.</summary>
    public static Button Silent(this Button button)
    {
        button.Object.Require<ButtonFeel>().IsSilent = true;
        return button;
    }

    /// <summary>Lets a key work the widget, and shows that key on its lower edge.</summary>
    public static T WithKey<T>(this T part, Key key, bool showsCap = true)
        where T : WidgetComponent
    {
        if (showsCap)
        {
            part.Object.AddKeyCap(key).At(Anchor.Bottom, 0, 0);
        }

        return part.With(new KeyBinding { Key = key });
    }

    /// <summary>The dark sweep over a round button while it cools down; it starts empty.</summary>
    public static Image AddCooldown(this SceneObject button)
    {
        var sweep = button.AddImage(Skins.Disc, 0, 0, Theme.Smoke).Named("Cooldown").Stretched(button.Widget.Size.X * 0.04f);
        (sweep.Fill, sweep.FillAmount) = (ImageFill.CounterClockwise, 0);
        return sweep;
    }

    public static TextField AddField(this SceneObject parent, string hint, float width = 560, int maxLength = 32)
    {
        const float Height = 92;
        const float TextSize = 38;
        var box = parent.AddImage(Skins.Field, width, Height).Named("Field").Object;
        var window = box.AddGroup("Window").Widget.Stretch(26, 4, 26, 8);
        window.MasksChildren = true;
        var placeholder = window.Object.AddText(hint, TextSize - 4, Theme.FaintText, width).Stretched();
        placeholder.Alignment = Anchor.Left;
        var label = window.Object.AddGroup("Text")
            .Add(new Label { FontSize = TextSize, Typeface = Typeface.Plain, Color = Theme.Ink, Alignment = Anchor.Left });
        var caret = label.Object.AddImage(null, 0, 0, Theme.Blue).Widget.Place(Anchor.Left, default, new Vector2(0, 48), Anchor.Left);
        return box.Add(new TextField { Label = label, Caret = caret, Placeholder = placeholder.Object, MaxLength = maxLength });
    }

    /// <summary>A tick box with a caption, all of which takes the click.</summary>
    public static Toggle AddToggle(this SceneObject parent, string text, bool isOn = false, float size = 34)
    {
        const float BoxSize = 58;
        var row = parent.AddChild("Toggle");
        var box = row.AddImage(Skins.Field, BoxSize, BoxSize).At(Anchor.Left, BoxSize / 2, 0);
        box.BorderScale = 0.75f;
        var label = row.AddText(text, size).Aligned(Anchor.Left).At(Anchor.Left, BoxSize + 16, 0);
        var mark = box.Object.AddIcon(IconNames.Tick, 68).At(6, 7).PopsIn();
        var toggle = row.Sized(BoxSize + 16 + label.TextSize.X, BoxSize + 8).Add(new Toggle { Mark = mark.Object, IsOn = isOn });
        return toggle.With(new ButtonFeel { Control = toggle });
    }

    /// <summary>A masked scroller. Its content is as large as itself until it is given a size, or a layout that fits it.</summary>
    public static Scroller AddScroller(this SceneObject parent, float width, float height, bool isHorizontal = false)
    {
        var view = parent.AddGroup("Scroller", width, height);
        view.Widget.MasksChildren = true;
        var start = isHorizontal ? Anchor.Left : Anchor.Top;
        var content = view.AddChild("Content").Widget.Place(start, default, new Vector2(width, height), start);
        var scroller = view.Add(new Scroller { Content = content, IsHorizontal = isHorizontal });
        if (!isHorizontal)
        {
            view.AddPill(10, 60, Theme.Text.WithAlpha(0.45f)).At(Anchor.TopRight, -9, 0).Add(new ScrollThumb { Scroller = scroller });
        }

        return scroller;
    }

    /// <summary>A scroller whose content stacks its children from the top.</summary>
    public static Scroller AddList(this SceneObject parent, float width, float height, float spacing = 12)
    {
        var scroller = parent.AddScroller(width, height);
        scroller.Content.Object.Add(new RowLayout
        {
            IsVertical = true,
            Spacing = spacing,
            Padding = new Vector2(0, spacing),
            Alignment = Anchor.Top,
            FitsContent = true,
        });
        return scroller;
    }
}
