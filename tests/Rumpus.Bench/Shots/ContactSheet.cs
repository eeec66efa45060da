/*
 * Builds one wide picture out of many screenshots, in rows filled from the left. The constructor
 * fixes the cell size and paints the picture white and opaque; Place then scales a shot into its
 * numbered cell through Average. Cells never placed stay white.
 */
using Rumpus.Desktop;

namespace Rumpus.Bench;

/// <summary>A grid of shrunken screenshots, each cropped about its middle to the cells' shape.</summary>
internal sealed class ContactSheet
{
    private const int Width = 1920;
    private const int Gap = 2;

    private readonly int _columns;
    private readonly int _cellWidth;
    private readonly int _cellHeight;

    public ContactSheet(int cells, int columns, float cellAspect)
    {
        _columns = columns;
        _cellWidth = Width / columns;
        _cellHeight = (int)(_cellWidth / cellAspect);
        // Rounds the row count up: 10 cells in 4 columns give 13 / 4 = 3 rows.
        var height = (cells + columns - 1) / columns * _cellHeight;
        Picture = new Screenshot(Width, height, [.. Enumerable.Repeat(byte.MaxValue, Width * height * 4)]);
    }

    public Screenshot Picture { get; }

    public void Place(int cell, Screenshot shot)
    {
        // The smaller ratio fills the cell and crops the longer side. A 1920 by 1080 shot in a 480
        // by 320 cell gives min(4, 3.375), so 150 pixels go from the left and right.
        var shrink = Math.Min((float)shot.Width / _cellWidth, (float)shot.Height / _cellHeight);
        var corner = (new Vector2(shot.Width, shot.Height) - new Vector2(_cellWidth, _cellHeight) * shrink) / 2;
        // Stopping short by Gap leaves white lines between cells.
        for (var y = 0; y < _cellHeight - Gap; y++)
        {
            for (var x = 0; x < _cellWidth - Gap; x++)
            {
                var color = Average(shot, corner + new Vector2(x, y) * shrink, Math.Max(1, (int)MathF.Round(shrink)));
                var at = ((cell / _columns * _cellHeight + y) * Width + cell % _columns * _cellWidth + x) * 4;
                (Picture.Pixels[at], Picture.Pixels[at + 1], Picture.Pixels[at + 2]) = ((byte)color.X, (byte)color.Y, (byte)color.Z);
            }
        }
    }

    private static Vector3 Average(Screenshot shot, Vector2 corner, int side)
    {
        var sum = Vector3.Zero;
        for (var i = 0; i < side * side; i++)
        {
            var at = (((int)corner.Y + i / side) * shot.Width + (int)corner.X + i % side) * 4;
            sum += new Vector3(shot.Pixels[at], shot.Pixels[at + 1], shot.Pixels[at + 2]);
        }

        return sum / (side * side);
    }
}
