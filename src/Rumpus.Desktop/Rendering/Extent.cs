/*
 * Finds the box around a set of points and carries it through a matrix for culling.
 */
namespace Rumpus.Desktop;

/// <summary>An axis-aligned box around some geometry.</summary>
internal readonly record struct Extent(Vector3 Centre, Vector3 HalfSize)
{
    /// <summary>
    /// Needs at least one point, or the starting limits remain.
    /// </summary>
    public static Extent Around(IEnumerable<Vector3> points)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var point in points)
        {
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        return new Extent((min + max) / 2, (max - min) / 2);
    }

    /// <summary>
    /// Absolute rows give the box around the turned box: a quarter turn about Y makes half sizes
    /// (1, 2, 3) into (3, 2, 1).
    /// </summary>
    public Extent Transformed(in Matrix4x4 matrix) => new(
        Vector3.Transform(Centre, matrix),
        (Vector4.Abs(matrix.X) * HalfSize.X + Vector4.Abs(matrix.Y) * HalfSize.Y + Vector4.Abs(matrix.Z) * HalfSize.Z).AsVector3());
}
