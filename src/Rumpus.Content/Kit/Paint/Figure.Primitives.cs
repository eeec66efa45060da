/*
 * Makes the basic figures, each a signed distance function with a bounding box. Circle, Ellipse
 * and Box use formulas. Star, Arc, Area and Line become lists of points, and Through measures the
 * distance to the nearest side. An open path has no inside, so Arc and Line gain their thickness
 * by growing half the width each way.
 */
using System.Globalization;

namespace Rumpus.Content;

public sealed partial record Figure
{
    private const int StepsPerControl = 8;

    /// <summary>
    /// With the corner radius at half the size, the box formula reduces to the distance from the
    /// middle less the radius.
    /// </summary>
    public static Figure Circle(float x, float y, float radius) => Box(x, y, 2 * radius, 2 * radius, radius);

    public static Figure Ellipse(float x, float y, float radiusX, float radiusY)
    {
        var (centre, radii) = (new Vector2(x, y), new Vector2(radiusX, radiusY));
        return new Figure(
            p =>
            {
                var scaled = (p - centre) / radii;
                var length = scaled.Length();
                // Zero on the edge and correct in sign, but only an estimate elsewhere unless the
                // radii are equal. With radii 2 and 1, a point 4 to the right has length 2 and
                // gives 2 * 1 / 1 = 2. At the middle the quotient would be 0 / 0, so the smaller
                // radius stands in.
                return length < 1e-4f ? -Math.Min(radiusX, radiusY) : length * (length - 1) / (scaled / radii).Length();
            },
            centre - radii,
            centre + radii);
    }

    /// <summary>A box about its middle, with round corners.</summary>
    public static Figure Box(float x, float y, float width, float height, float radius = 0)
    {
        var (centre, half) = (new Vector2(x, y), new Vector2(width, height) / 2);
        return new Figure(
            p =>
            {
                var beyond = Vector2.Abs(p - centre) - half + new Vector2(radius);
                // The first term counts outside the box shrunk by the radius, the second inside
                // it. For a 10 by 10 box with radius 2, a point 6 right of the middle has beyond
                // (3, -3), giving 3 + 0 - 2 = 1. Keep the radius within half the shorter side.
                return Vector2.MaxNative(beyond, Vector2.Zero).Length() + float.MinNative(float.MaxNative(beyond.X, beyond.Y), 0) - radius;
            },
            centre - half,
            centre + half);
    }

    public static Figure Star(float x, float y, float radius, float innerRadius, int points = 5) => Through(
        [.. Enumerable.Range(0, 2 * points + 1).Select(i => OnCircle(x, y, i % 2 == 0 ? radius : innerRadius, 180f * i / points))],
        isFilled: true);

    /// <summary>
    /// 24 chords; over a full circle each spans 15 degrees.
    /// </summary>
    public static Figure Arc(float x, float y, float radius, float fromDegrees, float toDegrees, float width) => Through(
        [.. Enumerable.Range(0, 25).Select(i => OnCircle(x, y, radius, float.Lerp(fromDegrees, toDegrees, i / 24f)))],
        isFilled: false).Grow(width / 2);

    /// <summary>
    /// The area inside a path such as "10 90, 50 10 90 90". Commas part its steps: one point is a straight line to there, and two or
    /// three are a Bézier curve's control points and end. A semicolon starts another path.
    /// </summary>
    public static Figure Area(string path) => FromPaths(path, isFilled: true);

    /// <summary>A line with round ends along a path, written as for <see cref="Area"/>.</summary>
    public static Figure Line(string path, float width) => FromPaths(path, isFilled: false).Grow(width / 2);

    /// <summary>
    /// Zero degrees is straight up, as y runs down; 90 is to the right.
    /// </summary>
    private static Vector2 OnCircle(float x, float y, float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(x + sin * radius, y - cos * radius);
    }

    /// <summary>
    /// Paths are united, so one inside another cuts no hole. An empty path, as after a trailing
    /// semicolon, throws.
    /// </summary>
    private static Figure FromPaths(string paths, bool isFilled) =>
        paths.Split(';').Select(path => Through(Flatten(path), isFilled)).Aggregate((a, b) => a | b);

    private static Vector2[] Flatten(string path)
    {
        var points = new List<Vector2>();
        foreach (var step in path.Split(','))
        {
            var numbers = step.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(n => float.Parse(n, CultureInfo.InvariantCulture));
            // Each step starts from the last point so far; the first has none, so a lone point
            // there is simply the start.
            Vector2[] controls = [.. points.TakeLast(1), .. numbers.Chunk(2).Select(pair => new Vector2(pair))];
            // A line takes 1 step, a curve with one control point 8, with two 16.
            var steps = controls.Length > 2 ? StepsPerControl * (controls.Length - 2) : 1;
            points.AddRange(Enumerable.Range(1, steps).Select(i => OnCurve(controls, (float)i / steps)));
        }

        return [.. points];

        static Vector2 OnCurve(ReadOnlySpan<Vector2> controls, float t) =>
            controls.Length == 1 ? controls[0] : Vector2.Lerp(OnCurve(controls[..^1], t), OnCurve(controls[1..], t), t);
    }

    private static Figure Through(Vector2[] points, bool isFilled)
    {
        // A filled path gets a closing side. Dividing by the squared length here saves a division
        // per query, and the floor keeps repeated points, such as the star's last, from dividing
        // by zero.
        var sides = points.Zip([.. points.Skip(1), .. points.Take(isFilled ? 1 : 0)], (from, to) => (From: from, Along: to - from))
            .Select(side => (side.From, side.Along, Reciprocal: side.Along / Math.Max(side.Along.LengthSquared(), 1e-6f)))
            .ToArray();
        return new Figure(Distance, points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

        float Distance(Vector2 p)
        {
            var (least, isInside) = (float.MaxValue, false);
            for (var i = 0; isFilled && i < points.Length; i++)
            {
                var (from, to) = (points[i], points[i + 1 < points.Length ? i + 1 : 0]);
                // Flips for each side crossed to the right of the point, so an odd count means
                // inside. Comparing both ends with > counts a shared corner once and keeps level
                // sides from reaching the division.
                isInside ^= from.Y > p.Y != to.Y > p.Y && p.X < from.X + (to.X - from.X) * (p.Y - from.Y) / (to.Y - from.Y);
            }

            foreach (var (from, along, reciprocal) in sides)
            {
                var share = float.ClampNative(Vector2.Dot(p - from, reciprocal), 0, 1);
                least = float.MinNative(least, (p - from - along * share).LengthSquared());
            }

            // Squares suffice to find the nearest side, so only one root is taken.
            return MathF.Sqrt(least) * (isInside ? -1 : 1);
        }
    }
}
