namespace Rumpus.Content;

/// <summary>The balls, each one metre across.</summary>
internal static class BallMeshes
{
    private static readonly Ovoid Skin = new(Vector3.Zero, new Vector3(0.5f));
    private static readonly Color Scuff = Color.Hex(0xC2DDF7);

    /// <summary>Lumpy and scuffed, or nobody would see it roll.</summary>
    public static Mesh Snow { get; } = new(() => (
        Shape.Sphere(0.5f, 22).Painted(Color.Hex(0xF1F8FF))
        + Spread(13, i => OnTop(Decal.Stroke(0.2f + i % 3 * 0.04f, 0.035f, 0.04f, Scuff), 0.006f, 67 * i))
        + Spread(17, i => OnTop(Decal.Oval(0.018f + i % 3 * 0.007f, 0.02f, Scuff, 7), 0.008f, 0)).Turned(50, 20, 0))
        .Warped(point => point * (1 + 0.03f * Noise.At(point.Normalized * 2.2f, 3))));

    public static Mesh Ice { get; } = new(() =>
        Shape.Sphere(0.51f, 11).Warped(point => point * (1 + 0.05f * Noise.At(point * 4, 1))).Faceted()
            .Painted(point => Color.Lerp(Color.Hex(0x58C4F2), Color.Hex(0xD6F6FF), 0.5f + Noise.At(point * 3, 5))));

    /// <summary>Stars that stick to a ball, to be tinted by its grade.</summary>
    public static Mesh Badges { get; } = new(() =>
        Spread(9, i => OnTop(Decal.Patch(Curves.Star(5, 0.13f, 0.065f), Color.White), 0.022f, 40 * i)));

    /// <summary>Only its far side shows, as a halo round the ball.</summary>
    public static Mesh Halo { get; } = new(() => Shape.Sphere(0.5f, 20).InsideOut().Painted(Color.White));

    private static Shape OnTop(Shape decal, float height, float degrees) => Skin.Stick(decal.At(0, 0, height), 0, 0).Turned(-90, degrees, 0);

    /// <summary>Copies of something on top of the ball, moved to places spread evenly over it.</summary>
    private static Shape Spread(int count, Func<int, Shape> onTop) => Shape.Many(count, i =>
        onTop(i).Turned(float.RadiansToDegrees(MathF.Acos(1 - (2 * i + 1f) / count)), 137.5f * i, 0));
}
