namespace Rumpus.Desktop;

/// <summary>The tile that water is patterned with: its red is the distance from the walls of rounded cells.</summary>
internal static class WaterCells
{
    private const int Size = 256;
    private const int Cells = 8;

    public static Texture Picture { get; } = new(Size, Size, Paint);

    private static byte[] Paint()
    {
        var random = new RandomSource(7);
        var values = Enumerable.Range(0, Cells * Cells).Select(_ => new Vector2(random.Value, random.Value)).ToArray();
        var pixels = new byte[Size * Size * 4];
        Parallel.For(0, Size * Size, i =>
        {
            var at = new Vector2(i % Size, i / Size) / Size;
            pixels[i * 4] = (byte)(float.Clamp01(WallDistance(values, at * Cells)) * 255);
        });
        return pixels;
    }

    private static float WallDistance(Vector2[] values, Vector2 at)
    {
        Span<float> distances = stackalloc float[9];
        for (var i = 0; i < distances.Length; i++)
        {
            var (x, y) = ((int)at.X + i % 3 - 1, (int)at.Y + i / 3 - 1);
            var stray = values[(y + Cells) % Cells * Cells + (x + Cells) % Cells];
            distances[i] = Vector2.Distance(at, new Vector2(x + 0.15f, y + 0.15f) + stray * 0.7f);
        }

        // A soft minimum over the two nearest walls rounds the corners.
        const float Sharpness = 9;
        distances.Sort();
        var nearness = MathF.Exp(Sharpness * (distances[0] - distances[1])) + MathF.Exp(Sharpness * (distances[0] - distances[2]));
        return -MathF.Log(nearness) / Sharpness + 0.04f;
    }
}
