/*
 * Models small plants by joining painted primitives into one Shape each. Flowers and FallenLeaves
 * return colour variants in the form that Scatter.Plant takes. Bush and Cactus get their leaf
 * shading from Trees.Leafy, while Bush and Mushroom place berries and spots through an Ovoid, so
 * that these follow the curve.
 */
namespace Rumpus.Content;

/// <summary>Small growing things, each standing on the origin.</summary>
public static class Plants
{
    /// <summary>
    /// White is listed twice, so an even pick gives it two times in five.
    /// </summary>
    public static IReadOnlyList<Shape> Flowers() =>
        [Flower(Palette.White), Flower(Palette.White), Flower(Palette.Pink), Flower(Palette.Sky), Flower(Palette.Yellow)];

    public static IReadOnlyList<Shape> FallenLeaves() =>
        [FallenLeaf(Color.Hex(0xF29436)), FallenLeaf(Color.Hex(0xE2703C)), FallenLeaf(Color.Hex(0xF5C94E))];

    /// <summary>About two metres wide and one high.</summary>
    public static Shape Bush(Color leaves, Color? berries = null)
    {
        var middle = new Ovoid(new(0, 0.42f, 0), new(0.78f, 0.7f, 0.75f));
        var lumps = middle.Solid(10) + Shape.Sphere(0.55f, 8).At(0.68f, 0.28f, 0.1f) + Shape.Sphere(0.48f, 8).At(-0.66f, 0.24f, -0.15f);
        // Yaw steps of 137 degrees come to 0, 137, 274, 51 and 188, so no two berries line up;
        // pitch climbs from 28 to 68.
        var fruit = berries is { } color
            ? Shape.Many(5, i => Shape.Sphere(0.09f, 5).At(middle.Point(i * 137, 28 + i * 10)).Painted(color))
            : Shape.Empty;
        // The fruit is added after Leafy, which paints the whole shape it is given.
        return Trees.Leafy(lumps, leaves) + fruit;
    }

    /// <summary>Five blades, lit like the ground that they grow from.</summary>
    public static Shape Tuft(Color color) => Shape
        .Many(5, i => Shape.Polygon([new(-0.07f, 0), new(0.07f, 0), new(0, 0.32f + i % 3 * 0.08f)]).Turned(24, 0, 0).At(0, 0, 0.06f)
            .Turned(0, i * 72, 0))
        .TwoSided().Painted(color.Darken(0.08f), color.Lighten(0.22f)).ShadedAs(_ => Vector3.Up);

    public static Shape Flower(Color petals)
    {
        var bloom = Decal.Layered(
            Shape.Many(5, i => Shape.Polygon(Curves.Oval(0.07f, 0.09f, 6)).At(0, 0.11f, 0).Turned(0, 0, i * 72)).Painted(petals),
            Shape.Polygon(Curves.Oval(0.06f, 0.06f, 6)).At(0, 0, 0.01f).Painted(Palette.Orange.Lighten(0.2f)));
        // The -70 tips the bloom's +z face upward. Normals are set after the turn, so they point
        // straight up whatever the tilt.
        return bloom.TwoSided().Turned(-70, 0, 0).At(0, 0.3f, 0).ShadedAs(_ => Vector3.Up)
            + Shape.Lathe([new(0.025f, 0), new(0.012f, 0.29f)], 3).Painted(Palette.Leaf);
    }

    public static Shape Mushroom(Color cap)
    {
        var dome = new Ovoid(new(0, 0.3f, 0), new(0.32f, 0.22f, 0.32f));
        // Spots 0 to 2 sit 120 degrees apart at pitch 35; spot 3 goes almost on the crown, at 88.
        return Shape.Lathe([new(0.13f, 0), new(0.09f, 0.25f)], 6).Painted(Palette.Cream) + dome.Solid(9).Painted(cap)
            + Shape.Many(4, i => dome.Stick(Decal.Oval(0.055f, 0.055f, Palette.White, 6), i * 120, i == 3 ? 88 : 35));
    }

    /// <summary>
    /// Drawn upright, then laid 4 degrees short of flat. An end dips by at most 0.24 * sin 4° =
    /// 0.017, so the lift of 0.04 keeps the leaf clear of the ground.
    /// </summary>
    public static Shape FallenLeaf(Color color) =>
        Shape.Polygon([new(0, -0.2f), new(0.12f, -0.08f), new(0.11f, 0.07f), new(0, 0.24f), new(-0.11f, 0.07f), new(-0.12f, -0.08f)])
            .Turned(-86, 0, 0).At(0, 0.04f, 0).Painted(color);

    /// <summary>About two and a half metres tall.</summary>
    public static Shape Cactus() => Trees.Leafy(
        Shape.Capsule(default, new(0, 2.1f, 0), 0.36f, sides: 8)
        + Shape.Tube([new(0, 0.9f, 0), new(0.68f, 1, 0), new(0.78f, 1.7f, 0)], 0.21f, 6, 2)
        + Shape.Tube([new(0, 1.25f, 0), new(-0.62f, 1.35f, 0), new(-0.7f, 1.9f, 0)], 0.19f, 6, 2),
        Color.Hex(0x56AE6E)) + Shape.Sphere(0.14f, 6).At(0.08f, 2.48f, 0).Painted(Palette.Pink);
}
