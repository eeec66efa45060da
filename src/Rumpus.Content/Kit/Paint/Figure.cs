namespace Rumpus.Content;

/// <summary>
/// A flat shape, told by each point's distance from its edge (negative inside). Coordinates run right and down, and angles clockwise
/// from twelve, in degrees. Combine figures with <c>|</c>, <c>&amp;</c> and <c>-</c>.
/// </summary>
/// <param name="Min">With <paramref name="Max"/>, a box that holds the whole figure.</param>
public sealed partial record Figure(Func<Vector2, float> Distance, Vector2 Min, Vector2 Max)
{
    public static Figure operator |(Figure a, Figure b) =>
        new(p => float.MinNative(a.Distance(p), b.Distance(p)), Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    public static Figure operator &(Figure a, Figure b) =>
        new(p => float.MaxNative(a.Distance(p), b.Distance(p)), Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));

    public static Figure operator -(Figure a, Figure b) => a with { Distance = p => float.MaxNative(a.Distance(p), -b.Distance(p)) };

    /// <summary>Joins two figures with a fillet where they meet.</summary>
    public Figure Blend(Figure other, float radius) => (this | other).Grow(radius / 4) with
    {
        Distance = p =>
        {
            var (a, b) = (Distance(p), other.Distance(p));
            var overlap = Math.Max(radius - Math.Abs(a - b), 0) / radius;
            return Math.Min(a, b) - overlap * overlap * radius / 4;
        },
    };

    /// <summary>Larger all round, which also rounds its corners; smaller for a negative amount.</summary>
    public Figure Grow(float amount) => new(p => Distance(p) - amount, Min - new Vector2(amount), Max + new Vector2(amount));

    /// <summary>A line along the figure's edge.</summary>
    public Figure Edge(float width) => (this with { Distance = p => Math.Abs(Distance(p)) }).Grow(width / 2);

    public Figure Moved(float x, float y) => Transformed(Matrix3x2.CreateTranslation(x, y));

    public Figure Turned(float degrees, float x, float y) =>
        Transformed(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), new(x, y)));

    /// <summary>The figure together with its mirror image about an upright line.</summary>
    public Figure Mirrored(float x = 50) => this | Transformed(Matrix3x2.CreateScale(-1, 1, new Vector2(x, 0)));

    /// <summary>Copies set evenly round a point.</summary>
    public Figure Around(int count, float x = 50, float y = 50) =>
        Enumerable.Range(1, count - 1).Aggregate(this, (all, i) => all | Turned(360f * i / count, x, y));

    /// <summary>Moved, turned, mirrored or evenly scaled.</summary>
    public Figure Transformed(Matrix3x2 matrix)
    {
        Matrix3x2.Invert(matrix, out var inverse);
        var scale = MathF.Sqrt(Math.Abs(matrix.GetDeterminant()));
        Vector2[] corners = [Min, Max, new(Min.X, Max.Y), new(Max.X, Min.Y)];
        corners = Array.ConvertAll(corners, corner => Vector2.Transform(corner, matrix));
        return new Figure(
            p => Distance(Vector2.Transform(p, inverse)) * scale, corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
