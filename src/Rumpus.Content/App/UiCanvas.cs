namespace Rumpus.Content;

/// <summary>The canvas that holds every panel, with the debug log and the opening fade on top of them.</summary>
internal static class UiCanvas
{
    public static SceneObject Build()
    {
        var canvas = new SceneObject().With(new Canvas());
        canvas.AddGroup("HideRoot");
        canvas.AddGroup("ShowRoot");

        // Aligned to the bottom, so that the newest entries stay in view however long the log grows.
        var debugText = canvas.AddTitle("", 26, Theme.Yellow).Named("debugText").Stretched(30);
        (debugText.Typeface, debugText.Wraps, debugText.Alignment) = (Typeface.Plain, true, Anchor.BottomLeft);

        var fade = canvas.AddImage(null, 0, 0, Theme.Ink).Named("Fade").Stretched();
        fade.With(new ScreenFader { fader = fade, fadeSpeed = 0.15f });
        return canvas;
    }
}
