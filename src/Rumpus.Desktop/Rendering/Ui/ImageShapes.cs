/*
 * Turns an image into quads and triangles for UiBatch, whose Use must already have set texture,
 * colour and matrix. Add fits the rectangle to the sprite's proportions if asked, shortens it to
 * the filled share, and then chooses between a pie, nine slices and a plain quad. Places are in
 * the widget's own space, and sources are shares of the picture with y up.
 */
namespace Rumpus.Desktop;

/// <summary>Cuts an image into the triangles of its slices or of its filled part.</summary>
internal static class ImageShapes
{
    private static Rect Whole => new(0, 0, 1, 1);

    public static void Add(UiBatch batch, Image image)
    {
        var (rect, amount) = (image.Widget.Rect, image.FillAmount);
        // The smaller ratio wins, so a square sprite in a 200 by 100 widget becomes 100 by 100,
        // centred.
        if (image is { KeepsAspect: true, Sprite.Size: var pixels })
        {
            var size = pixels * Math.Min(rect.Width / pixels.X, rect.Height / pixels.Y);
            rect = new Rect(rect.Centre - size / 2, size);
        }

        var shown = image.Fill switch
        {
            ImageFill.FromLeft => new Rect(0, 0, amount, 1),
            ImageFill.FromRight => new Rect(1 - amount, 0, amount, 1),
            ImageFill.FromBottom => new Rect(0, 0, 1, amount),
            ImageFill.FromTop => new Rect(0, 1 - amount, 1, amount),
            _ => Whole,
        };
        // The place shrinks by the same share as the source, so a plain picture is cut and not
        // squeezed.
        rect = new Rect(rect.At(shown.Min), rect.Size * shown.Size);
        // A full pie needs no cutting and falls through to the slices or the quad.
        if (amount < 1 && image.Fill is ImageFill.Clockwise or ImageFill.CounterClockwise)
        {
            AddPie(batch, rect, amount, image.Fill == ImageFill.Clockwise ? 1 : -1);
        }
        else if (image.Sprite is { } sprite && sprite.Border != default)
        {
            // A sliced bar is shortened, not cut, so that it keeps its round end.
            AddSlices(batch, rect, sprite, image.BorderScale / sprite.PixelsPerUnit);
        }
        else
        {
            batch.Quad(rect, shown);
        }
    }

    private static void AddPie(UiBatch batch, Rect rect, float amount, int sense)
    {
        const int Eighths = 8;
        // Steps of an eighth put a vertex on each corner of the square, which a longer step would
        // cut off. An amount of 0.3 makes three triangles, the last ending at 0.3 and not at
        // 0.375.
        for (var eighth = 0f; eighth < amount * Eighths; eighth++)
        {
            batch.Triangle(rect, Whole, Anchor.Centre, OnRim(eighth / Eighths), OnRim(Math.Min(amount, (eighth + 1) / Eighths)));
        }

        Vector2 OnRim(float turns)
        {
            // Sine goes to x, so turn 0 points up. Dividing by the longer side moves the point
            // from the circle to the square: an eighth clockwise gives (1, 1).
            var (x, y) = MathF.SinCos(turns * MathF.Tau * sense);
            return Anchor.Centre + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
        }
    }

    private static void AddSlices(UiBatch batch, Rect rect, Sprite sprite, float unitsPerPixel)
    {
        var bleed = new Vector2(sprite.Bleed * unitsPerPixel);
        rect = new Rect(rect.Min - bleed, rect.Size + 2 * bleed);
        var (low, high) = (new Vector2(sprite.Border.X, sprite.Border.Y), new Vector2(sprite.Border.Z, sprite.Border.W));
        // Borders shrink when both do not fit: two of 20 pixels in a width of 30 become 15 each at
        // one unit per pixel. The floor of one avoids dividing by zero where there is no border.
        var scale = Vector2.Min(new Vector2(unitsPerPixel), rect.Size / Vector2.Max(low + high, Vector2.One));
        ReadOnlySpan<Vector2> places = [rect.Min, rect.Min + low * scale, rect.Max - high * scale, rect.Max];
        ReadOnlySpan<Vector2> sources = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var slice = 0; slice < 9; slice++)
        {
            // Cells without width or height are dropped by Quad.
            batch.Quad(Cell(places, slice % 3, slice / 3), Cell(sources, slice % 3, slice / 3));
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(lines[column].X, lines[row].Y, lines[column + 1].X - lines[column].X, lines[row + 1].Y - lines[row].Y);
}
