using System.Runtime.CompilerServices;

namespace Rumpus.Desktop;

/// <summary>Turns a glyph's coverage into distances from its edge, from which it can be drawn sharp at any size and any weight.</summary>
internal static class DistanceField
{
    private const float Half = 127.5f;

    /// <summary>128 lies on the edge; 0 is <paramref name="reach"/> pixels outside it and 255 as far inside.</summary>
    /// <param name="coverage">Its outermost pixels must be clear.</param>
    public static byte[] From(byte[] coverage, int width, int reach)
    {
        // For each pixel, the way to the nearest point of the edge that is known so far.
        var toEdge = new Vector2[coverage.Length];
        Array.Fill(toEdge, new Vector2(4 * reach));
        for (var i = 0; i < coverage.Length - width; i++)
        {
            MarkCrossing(i, i + 1, Vector2.UnitX);
            MarkCrossing(i, i + width, Vector2.UnitY);
        }

        Sweep(toEdge, width, 1);
        Sweep(toEdge, width, -1);
        var field = new byte[coverage.Length];
        for (var i = 0; i < field.Length; i++)
        {
            // A pixel that the edge runs through knows its distance best from its own coverage.
            var distance = toEdge[i].Length();
            var inside = coverage[i] is > 0 and < 255 && distance < 1 ? coverage[i] / 255f - 0.5f
                : MathF.CopySign(distance, coverage[i] - Half);
            field[i] = (byte)MathF.Round(255 * float.Clamp01(0.5f + inside / (2 * reach)));
        }

        return field;

        void MarkCrossing(int from, int to, Vector2 step)
        {
            if (coverage[from] > Half != coverage[to] > Half)
            {
                var share = (Half - coverage[from]) / (coverage[to] - coverage[from]);
                KeepShorter(ref toEdge[from], step * share);
                KeepShorter(ref toEdge[to], step * (share - 1));
            }
        }
    }

    // Each pixel learns from the four neighbours that the sweep has passed. Rows wrap, which is harmless in the clear margin.
    private static void Sweep(Vector2[] toEdge, int width, int sense)
    {
        for (var n = width + 1; n < toEdge.Length; n++)
        {
            var i = sense > 0 ? n : toEdge.Length - 1 - n;
            KeepShorter(ref toEdge[i], toEdge[i - sense] - new Vector2(sense, 0));
            for (var across = -1; across <= 1; across++)
            {
                KeepShorter(ref toEdge[i], toEdge[i - sense * width + across] + new Vector2(across, -sense));
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void KeepShorter(ref Vector2 known, Vector2 other) =>
        known = other.LengthSquared() < known.LengthSquared() ? other : known;
}
