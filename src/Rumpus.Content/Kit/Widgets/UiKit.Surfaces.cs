namespace Rumpus.Content;

public static partial class UiKit
{
    public static Image AddImage(this SceneObject parent, Sprite? sprite, float width, float height, Color? color = null) =>
        parent.AddGroup("Image", width, height).Add(new Image { Sprite = sprite, Color = color ?? Color.White });

    /// <summary>A sprite of the atlas, by its name; see <see cref="IconNames"/>.</summary>
    public static Image AddIcon(this SceneObject parent, string name, float size) =>
        parent.AddGroup("Icon", size, size).Add(new Image { Sprite = Assets.Get<Sprite>(name), KeepsAspect = true });

    /// <summary>Darkens everything behind a dialog, and keeps pointers and keys from it.</summary>
    public static Image AddDimmer(this SceneObject parent)
    {
        var dimmer = parent.AddImage(null, 0, 0, Theme.Smoke).Named("Dimmer").Stretched().With(new PopIn { FromScale = 1 });
        dimmer.Widget.BlocksPointer = true;
        return dimmer;
    }

    /// <summary>Covers the whole screen with a colour, slowly turning beams and scattered paw prints.</summary>
    public static SceneObject AddBackdrop(this SceneObject parent, Color color)
    {
        var backdrop = parent.AddImage(Skins.Wash(color), 0, 0).Named("Backdrop").Stretched().Object;
        backdrop.Widget.BlocksPointer = true;
        backdrop.AddRays(2400, Color.White.WithAlpha(0.3f));
        for (var i = 0; i < 28; i++)
        {
            var (column, row) = (i % 7, i / 7);
            backdrop.AddImage(Assets.Get<Sprite>(IconNames.PawPrint), 120, 120, Color.White.WithAlpha(0.13f))
                .At(new Vector2((column + 0.25f + row % 2 * 0.5f) / 7, (row + 0.5f) / 4), 0, 0)
                .Tilted(i * 47 % 80 - 40)
                .With(new IdleMotion { Period = 5, Phase = i * 0.37f, Bob = new Vector2(0, 12) });
        }

        return backdrop;
    }

    public static Image AddRays(this SceneObject parent, float size, Color color) =>
        parent.AddImage(Skins.Rays, size, size, color).With(new IdleMotion { DegreesPerSecond = 6 });

    /// <summary>A cream card that pops in. Keep its content 50 from the edges, and 90 from the top under a title.</summary>
    public static SceneObject AddCard(this SceneObject parent, float width, float height, string? title = null, Color? titleColor = null)
    {
        var card = parent.AddImage(Skins.Card, width, height).Named("Card").PopsIn().Object;
        card.Widget.BlocksPointer = true;
        if (title is not null)
        {
            card.AddRibbon(title, Math.Min(width - 60, Math.Max(440, 220 + 58 * title.Length)), titleColor)
                .Object.Parent!.At(Anchor.Top, 0, -4);
        }

        return card;
    }

    /// <summary>A card over a dimmer. The card is returned: show and hide both by its parent.</summary>
    public static SceneObject AddDialog(this SceneObject parent, float width, float height, string title, Color? titleColor = null)
    {
        var dialog = parent.AddGroup("Dialog");
        dialog.AddDimmer();
        return dialog.AddCard(width, height, title, titleColor);
    }

    /// <summary>A title ribbon. The label that is returned is its child: move the ribbon by the label's parent.</summary>
    public static Label AddRibbon(this SceneObject parent, string text, float width, Color? color = null) =>
        parent.AddImage(Skins.Ribbon(color ?? Theme.Orange), width, Skins.RibbonHeight).Named("Ribbon").Object
            .AddTitle(text, 54, width: width - 140).At(0, 13);

    /// <summary>A hollow in a card, behind a list or a group of values.</summary>
    public static SceneObject AddWell(this SceneObject parent, float width, float height) =>
        parent.AddImage(Skins.Well, width, height).Named("Well").Object;

    /// <summary>A small outlined card, white unless told: a row or a cell.</summary>
    public static SceneObject AddTile(this SceneObject parent, float width, float height, Color? color = null) =>
        parent.AddImage(Skins.Tile, width, height, color).Named("Tile").Object;

    /// <summary>A golden frame round the parent, for the chosen one of several tiles.</summary>
    public static Image AddSelection(this SceneObject tile) => tile.AddImage(Skins.Selection, 0, 0).Named("Selection").Stretched();

    /// <summary>A flat plate with round ends, smoky unless told: behind a clock, a name or a count.</summary>
    public static SceneObject AddPill(this SceneObject parent, float width, float height, Color? color = null) =>
        parent.AddRounded(Skins.Pill, width, height, color ?? Theme.Smoke).Named("Pill").Object;

    /// <summary>A flat plate with round corners, smoky unless told: behind a list over the 3D picture.</summary>
    public static SceneObject AddPlate(this SceneObject parent, float width, float height, Color? color = null) =>
        parent.AddImage(Skins.Plate, width, height, color ?? Theme.Smoke).Named("Plate").Object;

    /// <summary>A progress bar. The fill that is returned is its child: move the bar by the fill's parent.</summary>
    public static Image AddBar(this SceneObject parent, float width, float height, Color color)
    {
        var rim = Math.Min(6, height / 7);
        var track = parent.AddPill(width, height, Theme.Ink).Named("Bar");
        track.AddPill(width - 2 * rim, height - 2 * rim, Color.Hex(0x54486E)).Stretched(rim);
        return track.AddRounded(Skins.BarFill(color), width - 2 * rim, height - 2 * rim, Color.White).Named("Fill").Stretched(rim);
    }

    /// <summary>
    /// A speech bubble that pops in and grows upward to hold its text; its position is the middle of its lower edge.
    /// The label that is returned is its child: move, show and hide the bubble by the label's parent.
    /// </summary>
    public static Label AddBubble(this SceneObject parent, string text, float width, float size = 32)
    {
        var bubble = parent.AddTile(width, 90).Named("Bubble").PopsIn();
        bubble.Widget.Pivot = Anchor.Bottom;
        var label = bubble.AddText(text, size, width: width - 56).At(0, 3);
        (label.Wraps, label.ShrinksToFit) = (true, false);
        bubble.AddImage(Skins.BubbleTail, 48, 40).At(Anchor.Bottom, 0, -7);
        bubble.Add(new FitToLabel { Label = label, Padding = new Vector2(28, 24) });
        return label;
    }

    private static Image AddRounded(this SceneObject parent, Sprite sprite, float width, float height, Color color)
    {
        var image = parent.AddImage(sprite, width, height, color);
        image.BorderScale = Math.Min(width, height) / Skins.PillHeight;
        return image;
    }
}
