namespace Rumpus.Content;

/// <summary>The balls, each one metre across.</summary>
internal static class BallMeshes
{
    private static readonly Ovoid Skin = new(Vector3.Zero, new Vector3(0.5f));

    /// <summary>Lumpy and blotched, or nobody would see it roll.</summary>
    public static Mesh Snow { get; } = new(() => Shape.Sphere(0.5f, 26)
        .Warped(point => point * (1 + 0.03f * Noise.At(point.Normalized * 2.2f, 3)))
        .Painted(Color.Hex(0xF8FCFF)).PaintedWhere(point => Noise.At(point.Normalized * 3.2f, 8) > 0.36f, Color.Hex(0xD6E9FB)));

    public static Mesh Ice { get; } = new(() =>
        Shape.Sphere(0.51f, 11).Warped(point => point * (1 + 0.05f * Noise.At(point * 4, 1))).Faceted()
            .Painted(point => Color.Lerp(Color.Hex(0x58C4F2), Color.Hex(0xD6F6FF), 0.5f + Noise.At(point * 3, 5))));

    /// <summary>Stars that stick to a ball, to be tinted by its grade.</summary>
    public static Mesh Badges { get; } = new(() =>
        Spread(9, i => Skin.Stick(Decal.Patch(Curves.Star(5, 0.13f, 0.065f), Color.White).At(0, 0, 0.018f), 0, 0).Turned(-90, 40 * i, 0)));

    /// <summary>Only its far side shows, as a halo round the ball.</summary>
    public static Mesh Halo { get; } = new(() => Shape.Sphere(0.5f, 20).InsideOut().Painted(Color.White));

    /// <summary>Copies of something on top of the ball, moved to places spread evenly over it.</summary>
    private static Shape Spread(int count, Func<int, Shape> onTop) => Shape.Many(count, i =>
        onTop(i).Turned(float.RadiansToDegrees(MathF.Acos(1 - (2 * i + 1f) / count)), 137.5f * i, 0));
}
