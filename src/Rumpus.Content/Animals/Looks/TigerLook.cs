/*
 * Builds the tiger from orange shapes with white areas and dark stripes. The stripes on head and
 * body are decals stuck to the Skull and Torso and follow them, while those on the tail are
 * painted onto the tube.
 */
namespace Rumpus.Content;

internal sealed class TigerLook : AnimalLook
{
    private static readonly Color Stripe = Color.Hex(0x4A2C2A);

    public override Color Backdrop => Color.Hex(0x86B8FF);

    protected override Color Coat => Color.Hex(0xFF9A2B);

    protected override Color Paw => Palette.White;

    protected override Color Iris => Color.Hex(0x3C9E4A);

    protected override Func<Shape> Ear => () =>
        Dish(0.16f, 0.17f, 0.08f, Coat, Palette.Cream).Turned(-15, 0, 0).At(EarRoot + new Vector3(0.03f, 0.08f, 0));

    /// <summary>
    /// Three stripes cross the back at pitch -12, 12 and 36; two more on the flank are mirrored.
    /// </summary>
    protected override Shape Body() => Torso.Solid(16).Painted(Coat) + Belly(Palette.White)
        + Shape.Many(3, i => Torso.Stick(Mark(0.66f, 0.09f), 180, i * 24 - 12))
        + Shape.Many(2, i => Torso.Stick(Mark(0.36f, 0.08f), 76, i * 24 - 24)).Mirrored();

    /// <summary>
    /// The white border slopes up toward the face: it lies at y = 1.49 where z is 0.4, but at 1.17
    /// where z is -0.4. The brow mark is three bars, the middle one shorter, crossed by an upright.
    /// Stripes behind lengthen from 0.5 to 0.66 on the way down.
    /// </summary>
    protected override Shape Head() => Skull.Solid(20).Painted(Coat).PaintedWhere(point => point.Y < 1.33f + point.Z * 0.4f, Palette.White)
        + Skull.Stick(Shape.Many(3, i => Mark(i == 1 ? 0.22f : 0.3f, 0.05f).At(0, (i - 1) * 0.085f, 0))
            + Mark(0.22f, 0.05f).Turned(0, 0, 90), 0, 48)
        + Shape.Many(3, i => Skull.Stick(Mark(0.5f + i * 0.08f, 0.09f), 180, 72 - i * 30))
        + Shape.Many(2, i => Skull.Stick(Mark(0.3f, 0.07f), 72, i * 18 - 4)).Mirrored()
        + Shape.Many(2, i => Shape.Capsule(default, new(0.15f, -i * 0.08f, 0), 0.085f, 0.02f, 6).At(Skull.Point(76, -18 - i * 12, -0.05f)))
            .Painted(Palette.White).Mirrored();

    protected override Shape Snout() => Muzzle(new(new(0, 1.42f, 0.39f), new(0.21f, 0.14f, 0.15f)), Palette.White, Color.Hex(0xF2647A));

    /// <summary>
    /// Stripes run across a slanted direction, since the tail first goes backward and then rises.
    /// </summary>
    protected override Shape Tail() => Shape
        .Tube([new(0, 0.56f, -0.36f), new(0, 0.52f, -0.66f), new(0.06f, 0.76f, -0.9f), new(0.14f, 1.1f, -0.92f)],
            [0.07f, 0.075f, 0.085f, 0.1f], 7, 2)
        .Painted(Coat).Striped(new Vector3(0, 1, -0.8f), 0.13f, Stripe);

    private static Shape Mark(float length, float width) => Decal.Stroke(length, width, 0, Stripe);
}
