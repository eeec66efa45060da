/*
 * Builds the elephant, whose trunk is the Snout and so can move apart from the head, while the
 * tusks and the tuft of hair belong to the Head. It replaces the inherited leg with a column that
 * has toenails. Ears, tusk roots and hair follow the Skull; the trunk and tusk tips have fixed
 * coordinates.
 */
namespace Rumpus.Content;

internal sealed class ElephantLook : AnimalLook
{
    public override Color Backdrop => Color.Hex(0xFFD873);

    /// <summary>
    /// Below the 1.34 that the inherited formula gives, since the ears reach far beyond the skull.
    /// </summary>
    public override float PortraitZoom => 1.02f;

    protected override Ovoid Torso => new(new(0, 0.78f, 0), new(0.52f, 0.49f, 0.48f));

    protected override Color Coat => Color.Hex(0x93B2DC);

    protected override Color Iris => Color.Hex(0x3567B5);

    protected override (float Yaw, float Pitch) EyeSpot => (29, 15);

    protected override Vector3 EarRoot => Skull.Point(95, 10);

    /// <summary>
    /// The warp widens the ear toward the top: at y = 0.4 its x grows by a fifth, at -0.4 it
    /// shrinks by as much. It must come before the moves, while y is still measured from the ear's
    /// middle.
    /// </summary>
    protected override Func<Shape> Ear => () => Dish(0.34f, 0.41f, 0.1f, Coat, Color.Hex(0xF9B9C8), 22)
        .Warped(point => point with { X = point.X * (1 + point.Y * 0.5f) })
        .At(0.22f, 0, 0).Turned(-4, 12, 6).At(EarRoot);

    protected override Shape Body() => Torso.Solid(18).Painted(Coat) + Belly(Coat.Lighten(0.55f));

    protected override Shape Head() => Skull.Solid(20).Painted(Coat) + Cheeks(52, -10)
        + Shape.Tube([Skull.Point(24, -26, -0.03f), new(0.29f, 1.28f, 0.5f), new(0.41f, 1.36f, 0.6f)], [0.06f, 0.05f, 0.018f], 6, 2)
            .Painted(Palette.Cream).Mirrored()
        + Shape.Many(3, i => Shape.Capsule(default, new(0, 0.13f, 0), 0.016f, 0.028f, 5).Turned(0, 0, i * 32 - 32))
            .At(Skull.Point(0, 80)).Painted(Coat.Darken(0.35f));

    protected override Shape Snout()
    {
        // Shared by the tube's last point and the paint rule below, so the pink end follows when
        // the tip moves.
        Vector3 tip = new(0, 1.5f, 1f);
        // At the tip's depth the pink starts 0.07 above its centre; the limit on z keeps it off
        // the root of the trunk.
        return Shape.Tube([new(0, 1.52f, 0.38f), new(0, 1.38f, 0.6f), new(0, 1.29f, 0.8f), new(0, 1.36f, 0.96f), tip],
                [0.17f, 0.135f, 0.11f, 0.095f, 0.105f], 10, 2)
            .Painted(Coat).PaintedWhere(point => point.Y + (point.Z - tip.Z) * 0.3f > tip.Y + 0.07f && point.Z > 0.8f, Blush);
    }

    protected override Shape Tail() => Shape.Tube([new(0, 0.6f, -0.4f), new(0, 0.57f, -0.58f), new(0, 0.47f, -0.67f)], 0.04f, 6, 2)
        .Painted(Coat) + Ball(0.075f, new(0, 0.42f, -0.69f), Coat.Darken(0.35f), 7);

    /// <summary>
    /// The profile starts and ends on the axis, which closes the sole and the top. The nails stand
    /// at -30, 6 and 42 degrees, turned a little outward.
    /// </summary>
    protected override Shape Leg() =>
        Shape.Lathe([new(0, 0), new(0.2f, 0), new(0.21f, 0.08f), new(0.19f, 0.3f), new(0.2f, 0.5f), new(0, 0.66f)])
        .Painted(Coat).At(Ankle.Flat)
        + Shape.Many(3, i => Ball(0.058f, new(0, 0.06f, 0.175f), Palette.Cream, 6).Turned(0, i * 36 - 30, 0)).At(Ankle.Flat);
}
