namespace Rumpus.Desktop;

/// <summary>Turns a glyph's coverage into distances from its edge, from which it can be drawn sharp at any size and any weight.</summary>
internal static class DistanceField
{
    private const float Far = 1e9f;

    /// <summary>128 lies on the edge; 0 is <paramref name="reach"/> pixels outside it and 255 as far inside.</summary>
    public static byte[] From(byte[] coverage, int width, int reach)
    {
        var toInk = new float[coverage.Length];
        var toPaper = new float[coverage.Length];
        for (var i = 0; i < coverage.Length; i++)
        {
            // A partly covered pixel tells how far its middle is from the edge.
            var outside = 0.5f - coverage[i] / 255f;
            toInk[i] = coverage[i] == 0 ? Far : outside > 0 ? outside * outside : 0;
            toPaper[i] = coverage[i] == 255 ? Far : outside < 0 ? outside * outside : 0;
        }

        toInk = Spread(Spread(toInk, width, reach), coverage.Length / width, reach);
        toPaper = Spread(Spread(toPaper, width, reach), coverage.Length / width, reach);
        var field = new byte[coverage.Length];
        for (var i = 0; i < field.Length; i++)
        {
            field[i] = (byte)MathF.Round(255 * float.Clamp01(0.5f + (MathF.Sqrt(toPaper[i]) - MathF.Sqrt(toInk[i])) / (2 * reach)));
        }

        return field;
    }

    // Carries squared distances along the rows and returns the grid transposed, so that a second call does the columns.
    private static float[] Spread(float[] squares, int width, int reach)
    {
        var height = squares.Length / width;
        var spread = new float[squares.Length];
        for (var y = 0; y < height; y++)
        {
            var row = squares.AsSpan(y * width, width);
            for (var x = 0; x < width; x++)
            {
                var least = row[x];
                for (var step = 1; step <= reach && step * step < least; step++)
                {
                    var nearer = float.MinNative(row[Math.Max(x - step, 0)], row[Math.Min(x + step, width - 1)]);
                    least = float.MinNative(least, nearer + step * step);
                }

                spread[x * height + y] = least;
            }
        }

        return spread;
    }
}
