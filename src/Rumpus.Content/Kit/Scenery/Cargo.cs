/*
 * Builds yard props by adding up simple painted shapes, with y as height and the ground at 0. The
 * barrel and the drum share `Hoop` and `Lid`, which take the radius and height of the wall they
 * sit on. Those numbers repeat the wall's profile, so the two must be changed together. `Deck`
 * differs from the rest in lying below the origin, with its walking surface at 0.
 */
namespace Rumpus.Content;

/// <summary>Things that stand about in yards and camps, each resting on the origin.</summary>
public static class Cargo
{
    public static Shape Crate(float size = 1.3f)
    {
        // One side only, with a single corner post: the four turned copies made below supply the
        // other posts.
        var side = (Shape.Box(0.16f, 1, 0.16f).At(0.43f, 0.5f, 0.43f) + Shape.Box(0.7f, 0.15f, 0.15f).At(0, 0.925f, 0.43f)
            + Shape.Box(0.7f, 0.15f, 0.15f).At(0, 0.075f, 0.43f) + Shape.Box(1.05f, 0.13f, 0.05f).Turned(0, 0, 45).At(0, 0.5f, 0.46f))
            .Painted(Palette.PaleWood);
        // Stripes are counted from the origin, so the box is moved to run from 0 to 0.9, striped,
        // and moved back. Five bands of 0.181 make 0.905, which just covers it.
        var planks = Shape.Box(0.9f, 0.94f, 0.9f).At(0.45f, 0.47f, 0).Painted(Palette.Wood)
            .Striped(Vector3.UnitX, 0.181f, Palette.Wood.Darken(0.1f)).At(-0.45f, 0, 0);
        return (planks + side.Around(4)).Scaled(size);
    }

    public static Shape Barrel()
    {
        // Points are radius and height. The hoops below use the radius 0.57 found near their
        // heights, and the lid uses the last point.
        var staves = Shape.Lathe([new(0.45f, 0), new(0.57f, 0.35f), new(0.6f, 0.7f), new(0.57f, 1.05f), new(0.45f, 1.4f)]).Faceted();
        return staves.Painted(Palette.Wood) + Lid(0.45f, 1.4f, Palette.DarkWood, Palette.PaleWood)
            + Hoop(0.57f, 0.33f, Palette.DarkSteel) + Hoop(0.57f, 1.07f, Palette.DarkSteel);
    }

    /// <summary>A steel barrel with a pale band.</summary>
    public static Shape Drum(Color color) => Shape.Lathe([new(0.55f, 0), new(0.55f, 1.45f)]).Painted(Palette.Cream)
        .Striped(Vector3.Up, 0.49f, color) + Lid(0.55f, 1.45f, color.Darken(0.2f), color.Lighten(0.15f))
        + Hoop(0.55f, 0.49f, color.Darken(0.2f)) + Hoop(0.55f, 0.98f, color.Darken(0.2f))
        + Shape.Cylinder(0.09f, 0.07f, 6).At(0.24f, 1.39f, 0).Painted(Palette.Steel);

    /// <summary>
    /// The strap is 0.04 larger than the bale in height and depth, so it stands 0.02 proud.
    /// `Mirrored` applies to the strap alone and adds the second one.
    /// </summary>
    public static Shape HayBale() =>
        Shape.RoundedBox(1.7f, 0.85f, 1, 0.2f, 2).Painted(Palette.Straw.Darken(0.12f), Palette.Straw).At(0, 0.42f, 0)
        + Shape.RoundedBox(0.09f, 0.89f, 1.04f, 0.045f).At(0.42f, 0.42f, 0).Painted(Palette.DarkWood).Mirrored();

    public static Shape Tyre() => Shape.Torus(0.5f, 0.22f, 12).At(0, 0.19f, 0).Painted(Palette.Charcoal.Lighten(0.1f));

    public static Shape TrafficCone() => Shape.Cone(0.3f, 0.89f, 10, 0.06f).Painted(Palette.White).Striped(Vector3.Up, 0.3f, Palette.Orange)
        + Shape.Box(0.75f, 0.1f, 0.75f).At(0, 0.05f, 0).Painted(Palette.Orange.Darken(0.15f));

    /// <summary>A floor of planks that run along z, with its top at height 0.</summary>
    public static Shape Deck(float width, float depth, float thickness = 0.3f)
    {
        // Whole planks fill the width exactly, each near 0.8 wide: a width of 5 gives 6 planks of
        // 0.83. A very narrow deck still gets one.
        var planks = Math.Max(1, (int)MathF.Round(width / 0.8f));
        return Shape.Many(planks, i => Shape.RoundedBox(width / planks, thickness, depth + 0.15f * Noise.At(new(i, 0, 0)), 0.04f)
            .At(((i + 0.5f) / planks - 0.5f) * width, -thickness / 2, 0)
            .Painted(Color.Lerp(Palette.Wood, Palette.PaleWood, 0.55f + 0.4f * Noise.At(new(i, 3, 0)))));
    }

    /// <summary>
    /// The profile starts and ends 0.04 inside the given radius, which sinks the hoop's edges into
    /// the wall.
    /// </summary>
    private static Shape Hoop(float radius, float height, Color color) =>
        Shape.Lathe([new(radius - 0.04f, -0.08f), new(radius + 0.04f, 0), new(radius - 0.04f, 0.1f)]).At(0, height, 0).Painted(color);

    /// <summary>
    /// A flat rim, then a step down of 0.06 to the middle. The disc is 0.01 wider than the opening,
    /// so no gap shows round it.
    /// </summary>
    private static Shape Lid(float radius, float height, Color rim, Color middle) =>
        (Shape.Lathe([new(radius, 0), new(radius - 0.07f, 0), new(radius - 0.07f, -0.06f)]).Painted(rim)
            + Shape.Disc(radius - 0.06f, 12).At(0, -0.06f, 0).Painted(middle)).At(0, height, 0);
}
