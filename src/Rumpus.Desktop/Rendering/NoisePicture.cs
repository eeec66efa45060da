/*
 * Builds a repeating texture from a small lattice of random values. Load fills the pixels in
 * parallel, blending three scales of Soft noise for red and blue and taking green from
 * WallDistance, then uploads them. Both read the lattice through ValueAt, whose wrapping makes
 * opposite edges of the tile meet.
 */
namespace Rumpus.Desktop;

/// <summary>A tile for water and ground: soft noise in red and blue, and in green the distance from the walls of rounded cells.</summary>
internal static class NoisePicture
{
    private const int Size = 256;
    private const int Lattice = 32;
    private const int Cells = 8;

    public static Texture2D Load()
    {
        var random = new RandomSource(7);
        var values = Enumerable.Range(0, Lattice * Lattice).Select(_ => new Vector2(random.Value, random.Value)).ToArray();
        var pixels = new byte[Size * Size * 4];
        // Each pixel writes only its own bytes and the lattice is only read, so no locks are
        // needed.
        Parallel.For(0, Size * Size, i =>
        {
            var at = new Vector2(i % Size, i / Size) / Size;
            // The weights add up to 1, so the sum stays in the range of the values. The periods
            // must not exceed Lattice.
            var soft = Soft(values, at, 7) * 0.55f + Soft(values, at, 13) * 0.3f + Soft(values, at, 29) * 0.15f;
            pixels[i * 4] = (byte)(soft.X * 255);
            pixels[i * 4 + 1] = (byte)(float.Clamp01(WallDistance(values, at * Cells)) * 255);
            pixels[i * 4 + 2] = (byte)(soft.Y * 255);
        });
        return TextureCache.Load(pixels, Size, Size, TextureWrap.Repeat);
    }

    /// <summary>
    /// Adding the period first keeps an index of -1 valid: with period 8 it becomes 7.
    /// </summary>
    private static Vector2 ValueAt(Vector2[] values, int x, int y, int period) => values[(y + period) % period * Lattice + (x + period) % period];

    private static Vector2 Soft(Vector2[] values, Vector2 at, int period)
    {
        at *= period;
        var (x, y) = ((int)at.X, (int)at.Y);
        var (across, down) = (float.SmoothStep(x, x + 1, at.X), float.SmoothStep(y, y + 1, at.Y));
        return Vector2.Lerp(
            Vector2.Lerp(ValueAt(values, x, y, period), ValueAt(values, x + 1, y, period), across),
            Vector2.Lerp(ValueAt(values, x, y + 1, period), ValueAt(values, x + 1, y + 1, period), across),
            down);
    }

    private static float WallDistance(Vector2[] values, Vector2 at)
    {
        Span<float> distances = stackalloc float[9];
        for (var i = 0; i < distances.Length; i++)
        {
            // Checks the cell and its eight neighbours. The position stays unwrapped so that
            // distances hold across the tile's edge; only the lookup wraps. Each centre lies 0.15
            // to 0.85 into its cell.
            var (x, y) = ((int)at.X + i % 3 - 1, (int)at.Y + i / 3 - 1);
            distances[i] = Vector2.Distance(at, new Vector2(x + 0.15f, y + 0.15f) + ValueAt(values, x, y, Cells) * 0.7f);
        }

        // A soft minimum over the two nearest walls rounds the corners.
        const float Sharpness = 9;
        distances.Sort();
        // Distances 0.2, 0.6 and 0.7 give about 0.038, and so a result near 0.40. On a wall the
        // first two are equal and the result is about 0.04; where three cells meet it drops below
        // zero, which the caller clamps.
        var nearness = MathF.Exp(Sharpness * (distances[0] - distances[1])) + MathF.Exp(Sharpness * (distances[0] - distances[2]));
        return -MathF.Log(nearness) / Sharpness + 0.04f;
    }
}
