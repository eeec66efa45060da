namespace Rumpus.Content;

/// <summary>Edges that are things. Each runs through a list of corners, with posts spaced evenly between them.</summary>
public static class Fences
{
    /// <summary>The corners of a closed ring, for a fence or for bunting.</summary>
    public static List<Vector3> Circle(Vector3 centre, float radius, int corners) =>
        [.. Enumerable.Range(0, corners + 1)
            .Select(i => centre + Quaternion.Euler(0, 360f * (i % corners) / corners, 0) * Vector3.Forward * radius)];

    public static List<Vector3> Rectangle(Vector3 centre, float width, float depth) =>
        [.. new Vector3[] { new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1), new(-1, 0, -1) }
            .Select(corner => centre + corner * new Vector3(width / 2, 0, depth / 2))];

    /// <summary>Stout posts and two crooked rails: about 35 triangles a metre.</summary>
    public static Shape Rail(IReadOnlyList<Vector3> corners)
    {
        var post = Shape.Lathe([new(0.17f, 0), new(0.19f, 1.25f), new(0.12f, 1.36f), new(0, 1.38f)], 7)
            .Painted(Palette.DarkWood, Palette.Wood);
        return Run(corners, 2.4f, at => post.Turned(4 * Noise.At(at, 1), 0, 4 * Noise.At(at, 2)), (length, at) => Shape.Many(2, i =>
            Shape.Box(0.11f, 0.24f, length).Turned(3 * Noise.At(at, i), 0, 0).At(0, 0.48f + i * 0.5f, 0)
                .Painted(Color.Lerp(Palette.Wood, Palette.PaleWood, 0.5f + 0.5f * Noise.At(at, i + 3)))));
    }

    public static Shape Picket(IReadOnlyList<Vector3> corners, Color color)
    {
        var picket = Shape.Extrude([new(-0.16f, 0), new(0.16f, 0), new(0.16f, 1), new(0, 1.2f), new(-0.16f, 1)], 0.07f).Turned(0, 90, 0);
        return Run(corners, 0.55f, _ => picket.Painted(color), (length, _) =>
            Shape.Box(0.05f, 0.16f, length).At(0, 0.65f, 0).Painted(color.Darken(0.15f)));
    }

    /// <summary>Steel posts and a board with slanting hazard stripes.</summary>
    public static Shape Hazard(IReadOnlyList<Vector3> corners) => Run(
        corners,
        3,
        _ => Shape.RoundedBox(0.42f, 1.4f, 0.42f, 0.07f).At(0, 0.65f, 0).Painted(Palette.DarkSteel, Palette.Steel),
        (length, _) => Shape.Box(0.2f, 0.55f, length).Painted(Palette.Gold).Striped(new Vector3(0, 1, 1), 0.36f, Palette.Charcoal)
            .At(0, 0.85f, 0));

    /// <param name="post">Made at the origin, for the place given.</param>
    /// <param name="span">Made along z and centred on the origin, for the length and place given.</param>
    public static Shape Run(IReadOnlyList<Vector3> corners, float spacing, Func<Vector3, Shape> post, Func<float, Vector3, Shape> span)
    {
        List<Shape> pieces = [];
        var heading = Quaternion.Identity;
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            var count = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / spacing));
            var step = (to - from) / count;
            heading = Quaternion.LookRotation(step);
            for (var i = 0; i < count; i++)
            {
                var at = from + step * i;
                pieces.AddRange(post(at).Turned(heading).At(at), span(step.Length(), at).Turned(heading).At(at + step / 2));
            }
        }

        return Shape.Merge(corners[0] == corners[^1] ? pieces : [.. pieces, post(corners[^1]).Turned(heading).At(corners[^1])]);
    }
}
