/*
 * Builds trees, a stump and a log by adding painted parts together. The standing trees, except the
 * coarse Distant one, put a crown or tiers of boughs on Trunk; Leafy shades the broadleaf crowns
 * and serves Plants too. Variation comes only from the arguments, so a seed gives the same tree
 * again.
 */
namespace Rumpus.Content;

/// <summary>Trees stand on the origin, about five metres tall, and take 200 to 450 triangles.</summary>
public static class Trees
{
    public static IReadOnlyList<Shape> Summer() => [Round(Palette.Leaf), Round(Color.Hex(0x7FC84E), 1), Slim(Color.Hex(0x45A65A))];

    public static IReadOnlyList<Shape> Autumn() =>
        [Round(Color.Hex(0xF29436)), Round(Color.Hex(0xE2603C), 1), Round(Color.Hex(0xF5BF42), 2), Slim(Color.Hex(0xF0AC3A))];

    public static Shape Round(Color leaves, int seed = 0)
    {
        // Each lump draws its radius and then its height from this one sequence, so reordering the
        // draws reshapes every round tree.
        var random = new RandomSource(seed);
        // Four lumps stand 1.1 out from the axis, a quarter turn apart; the seed swings them by 25
        // degrees a step, so variants differ in outline.
        var crown = Shape.Ellipsoid(1.5f, 1.3f, 1.5f, 11).At(0, 3.8f, 0) + Shape.Many(4, i =>
            Shape.Sphere(random.Range(0.95f, 1.2f), 9).Scaled(1, 0.85f, 1).At(0, random.Range(2.6f, 3.2f), 1.1f)
                .Turned(0, i * 90 + seed * 25, 0));
        return Trunk(0.32f, 2.8f) + Leafy(crown, leaves);
    }

    public static Shape Slim(Color leaves) => Trunk(0.22f, 1.6f) + Leafy(
        Shape.Lathe(Curves.Rounded([new(0, 1.2f), new(1.1f, 1.8f), new(1.15f, 3.2f), new(0.6f, 4.9f), new(0, 5.5f)], 2), 10), leaves);

    public static Shape Fir(bool isSnowy = false) => Trunk(0.26f, 1.2f) + Shape.Many(3, tier =>
    {
        // Tiers shrink as they rise and overlap: they span 0.9 to 3.0, 2.1 to 4.05 and 3.3 to 5.1.
        var (radius, height) = (1.75f - tier * 0.42f, 2.1f - tier * 0.15f);
        // The cosine makes six waves around the rim, up and down by 0.1 at the full radius and
        // fading to nothing at the axis.
        var boughs = Shape.Lathe([new(0, 0.15f), new(radius, 0), new(radius * 0.5f, height * 0.45f), new(0, height)], 12)
            .Warped(point => point + Vector3.Down * 0.1f * point.Flat.Length() / radius * MathF.Cos(6 * MathF.Atan2(point.X, point.Z)))
            .Painted(Palette.Pine.Darken(0.12f), Palette.Pine.Lighten(0.18f + tier * 0.05f));
        // Snow is chosen before the tier is lifted, since the limit is measured from the tier's
        // own base: 0.504 for the lowest.
        return (isSnowy ? boughs.PaintedWhere(point => point.Y > height * 0.24f, Palette.Snow) : boughs)
            .Turned(0, tier * 30, 0).At(0, 0.9f + tier * 1.2f, 0);
    });

    /// <summary>Far too coarse for the foreground: 60 triangles, for woods on the hills.</summary>
    public static Shape Distant(Color leaves) => Leafy(Shape.Ellipsoid(1.9f, 2.1f, 1.9f, 8).At(0, 1.9f, 0), leaves);

    /// <summary>
    /// The rings lie 0.01 above the cut, and their 0.39 stays inside the trunk's top radius of
    /// 0.45.
    /// </summary>
    public static Shape Stump() => Trunk(0.5f, 0.65f) + Rings(0.39f).At(0, 0.66f, 0);

    /// <summary>Lies along x on the ground.</summary>
    public static Shape Log(float length = 3, float radius = 0.4f) =>
        (Shape.Cylinder(radius, length / 2, 10).Painted(Palette.Bark) + Rings(radius * 0.85f).At(0, length / 2 + 0.01f, 0))
        .Turned(0, 0, -90).Mirrored().At(0, radius, 0);

    /// <summary>Dark and cool underneath, sunny on top.</summary>
    internal static Shape Leafy(Shape crown, Color leaves) =>
        crown.Painted(leaves * Color.Hex(0xC4C4D4), Color.Lerp(leaves, Color.Hex(0xFFF3A0), 0.28f));

    /// <summary>
    /// The flared foot starts 0.3 below the origin, so uneven ground shows no gap beneath it.
    /// </summary>
    private static Shape Trunk(float radius, float height) => Shape
        .Lathe([new(radius * 1.8f, -0.3f), new(radius * 1.08f, height * 0.18f), new(radius * 0.9f, height), new(0, height)], 7)
        .Painted(Palette.Bark, Palette.Bark.Lighten(0.12f));

    private static Shape Rings(float radius) =>
        Shape.Disc(radius, 10).Painted(Palette.PaleWood)
            + Shape.Ring(radius * 0.42f, radius * 0.56f, 10).At(0, 0.01f, 0).Painted(Palette.Wood);
}
