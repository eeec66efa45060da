/*
 * Builds the deer, with its spots, antlers and red nose, for AnimalLook to pick by bone. Ears,
 * antlers and markings are placed from the Skull and Torso ovoids, while the muzzle and tail have
 * fixed coordinates.
 */
namespace Rumpus.Content;

internal sealed class DeerLook : AnimalLook
{
    public override Ovoid Skull => new(new(0, 1.56f, 0.02f), new(0.48f, 0.42f, 0.44f));

    public override Color Backdrop => Color.Hex(0xA5EBC0);

    /// <summary>
    /// The inherited formula would give about 1.41 for this skull; the smaller zoom leaves more of
    /// the badge to antlers and ears.
    /// </summary>
    public override float PortraitZoom => 1.12f;

    protected override Color Coat => Color.Hex(0xC97F45);

    protected override Color Paw => Color.Hex(0x5E3B2C);

    protected override Vector3 EarRoot => Skull.Point(92, 24);

    protected override Func<Shape> Ear => () =>
        Dish(0.115f, 0.21f, 0.055f, Coat, Color.Hex(0xFFD2C2), 12).At(0, 0.16f, 0).Turned(0, 0, -72).Turned(-25, 0, 0).At(EarRoot);

    /// <summary>
    /// Five spots run from yaw 165 to 89 and alternate between pitch -2 and 26; the reflection
    /// makes them ten.
    /// </summary>
    protected override Shape Body() => Torso.Solid(16).Painted(Coat) + Belly(Palette.Cream)
        + Shape.Many(5, i => Torso.Stick(Spot(0.055f), 165 - i * 19, i % 2 * 28 - 2)).Mirrored();

    /// <summary>
    /// The pale ovals lie behind the eyes, close to the inherited EyeSpot. In each group of spots
    /// only the second is mirrored, which leaves one in the middle and a pair beside it.
    /// </summary>
    protected override Shape Head() => Skull.Solid(20).Painted(Coat) + Cheeks(50, -15)
        + Skull.Stick(Decal.Oval(0.155f, 0.19f, Color.Hex(0xF5CE9C)), 26, 10).Mirrored()
        + Skull.Stick(Spot(0.04f) + Spot(0.03f).At(0.1f, 0.06f, 0).Mirrored(), 0, 46)
        + Skull.Stick(Spot(0.05f) + Spot(0.04f).At(0.16f, -0.1f, 0).Mirrored(), 180, 42)
        + Antler().At(Skull.Point(95, 62, -0.03f)).Mirrored();

    protected override Shape Snout() =>
        Muzzle(new(new(0, 1.42f, 0.4f), new(0.18f, 0.14f, 0.2f)), Palette.Cream, Color.Hex(0xE03C3C), 0.08f);

    protected override Shape Tail() => Shape.Capsule(new(0, 0.6f, -0.44f), new(0, 0.76f, -0.6f), 0.12f, 0.05f, 8).Painted(Palette.White);

    private static Shape Spot(float radius) => Decal.Oval(radius, radius, Palette.Cream, 8);

    /// <summary>
    /// Grows from the origin for the right side. The branches start on or near the stem's inner
    /// points, so they must move when the stem is reshaped.
    /// </summary>
    private static Shape Antler() =>
        (Shape.Tube([default, new(0.1f, 0.2f, -0.02f), new(0.3f, 0.36f, -0.06f), new(0.36f, 0.58f, -0.08f)], 0.056f, 6, 2)
        + Shape.Capsule(new(0.1f, 0.2f, -0.02f), new(0.03f, 0.42f, 0.06f), 0.05f, sides: 6)
        + Shape.Capsule(new(0.27f, 0.33f, -0.05f), new(0.5f, 0.36f, 0), 0.048f, sides: 6))
        .Painted(Color.Hex(0xD9AE72), Color.Hex(0xFFEBC0));
}
