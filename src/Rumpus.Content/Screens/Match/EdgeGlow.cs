/*
 * Adds a hidden group of four tinted strips, one along each screen edge, to a panel. Each strip
 * stretches along its edge and keeps a fixed depth, and Breath varies the tint of the whole group.
 * The strips' sprites are painted once and shared by all glows; the colour comes from the caller.
 */
using static Rumpus.Content.Figure;

namespace Rumpus.Content;

/// <summary>A colour that breathes along the screen's edges. Four strips cost far less to draw than one picture over all of it.</summary>
public static class EdgeGlow
{
    private const float Depth = 130;

    /// <summary>The glow starts hidden.</summary>
    public static SceneObject AddEdgeGlow(this SceneObject panel, string name, Color color, float period)
    {
        var glow = panel.AddGroup(name).Hidden().With(new PopIn { FromScale = 1 }).With(new Breath(period));
        foreach (var (side, sprite) in Strips)
        {
            var strip = glow.AddImage(sprite, 0, 0, color).Widget;
            // The axis that the strip runs along. For the top edge it is X, so the anchors span 0
            // to 1 across, and the size adds nothing to the width and 130 to the height.
            var along = side.X == Anchor.Centre.X ? Vector2.UnitX : Vector2.UnitY;
            (strip.AnchorMin, strip.AnchorMax, strip.Pivot) = (side - along / 2, side + along / 2, side);
            (strip.SizeDelta, strip.AnchoredPosition) = ((Vector2.One - along) * Depth, Vector2.Zero);
        }

        return glow;
    }

    private static (Vector2 Side, Sprite Sprite)[] Strips { get; } =
    [
        (Anchor.Top, Strip(point => point.Y)),
        (Anchor.Bottom, Strip(point => 1 - point.Y)),
        (Anchor.Left, Strip(point => point.X)),
        (Anchor.Right, Strip(point => 1 - point.X)),
    ];

    /// <summary>
    /// The function gives the distance from the screen's edge, 0 to 1. Opacity is 0.85 at the edge,
    /// 0.85 * 0.25 = 0.21 halfway and 0 at the inner end. The box is larger than the picture, so
    /// its own edges do not show.
    /// </summary>
    private static Sprite Strip(Func<Vector2, float> inward) => Painter.Picture(32, 32, p =>
        p.Fill(Box(16, 16, 40, 40), point => Color.White.WithAlpha(0.85f * MathF.Pow(float.Clamp01(1 - inward(point / 32)), 2))));

    private sealed class Breath(float period) : Flourish
    {
        /// <summary>
        /// Swings between 0.56 and 1, so the glow never goes out while it is shown.
        /// </summary>
        protected override void OnPresent() => Tint = Color.White.WithAlpha(0.78f + 0.22f * MathF.Sin(Clock.Time / period * MathF.Tau));
    }
}
