namespace Rumpus.Content;

/// <summary>Lines and outlines for lathes, tubes, extrusions and cushions.</summary>
public static class Curves
{
    /// <summary>A Catmull-Rom curve through the points, with <paramref name="pieces"/> from each to the next.</summary>
    public static List<Vector4> Smooth(IReadOnlyList<Vector4> points, int pieces, bool isClosed = false)
    {
        var count = isClosed ? points.Count * pieces : (points.Count - 1) * pieces + 1;
        return [.. Enumerable.Range(0, count).Select(step =>
        {
            var (i, t) = (step / pieces, (float)(step % pieces) / pieces);
            var (a, b, c, d) = (Point(i - 1), Point(i), Point(i + 1), Point(i + 2));
            return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        })];

        Vector4 Point(int i) => points[isClosed ? (i + points.Count) % points.Count : Math.Clamp(i, 0, points.Count - 1)];
    }

    /// <inheritdoc cref="Smooth(IReadOnlyList{Vector4}, int, bool)"/>
    public static List<Vector2> Rounded(IReadOnlyList<Vector2> points, int pieces = 3, bool isClosed = false) =>
        Smooth([.. points.Select(point => point.AsVector4())], pieces, isClosed).ConvertAll(point => point.AsVector2());

    /// <summary>An outline with a radius for each angle, in radians anticlockwise from straight up.</summary>
    public static List<Vector2> Polar(int points, Func<float, float> radiusAt) =>
        [.. Enumerable.Range(0, points).Select(i => MathF.Tau * i / points)
            .Select(a => new Vector2(-MathF.Sin(a), MathF.Cos(a)) * radiusAt(a))];

    public static List<Vector2> Oval(float x, float y, int points = 16) =>
        Polar(points, _ => 1).ConvertAll(point => point * new Vector2(x, y));

    public static List<Vector2> Star(int tips, float outerRadius, float innerRadius) =>
        Polar(tips * 2, angle => MathF.Cos(angle * tips) > 0 ? outerRadius : innerRadius);
}
