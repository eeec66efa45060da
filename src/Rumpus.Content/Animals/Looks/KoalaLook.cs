/*
 * Builds the koala, with tufted ears and a large nose. The Snout is the nose alone, so the mouth
 * is drawn on the Head and stays with it.
 */
namespace Rumpus.Content;

internal sealed class KoalaLook : AnimalLook
{
    public override Ovoid Skull => new(new(0, 1.54f, 0.02f), new(0.54f, 0.42f, 0.45f));

    public override Color Backdrop => Color.Hex(0x8BD3FF);

    /// <summary>
    /// The inherited formula would give about 1.33; the lower zoom makes room for the wide ears.
    /// </summary>
    public override float PortraitZoom => 1.12f;

    protected override Color Coat => Color.Hex(0xAEAAB8);

    protected override Color Paw => Coat.Darken(0.3f);

    protected override (float Yaw, float Pitch) EyeSpot => (31, 13);

    protected override float EyeSize => 0.85f;

    protected override Vector3 EarRoot => Skull.Point(90, 30);

    /// <summary>
    /// Five white tufts sit at -85 to 51 degrees, along the outer edge; the reflection puts them
    /// outward on the left ear too.
    /// </summary>
    protected override Func<Shape> Ear => () => (Dish(0.28f, 0.27f, 0.14f, Coat, Color.Hex(0xF7CBD5))
        + Shape.Many(5, i => Ball(0.1f, new(0.23f, 0, 0.02f), Palette.White, 7).Turned(0, 0, i * 34 - 85)))
        .Turned(-2, 8, 0).At(EarRoot + new Vector3(0.13f, 0.08f, 0));

    protected override Shape Body() => Torso.Solid(16).Painted(Coat) + Belly(Palette.White);

    protected override Shape Head() => Skull.Solid(20).Painted(Coat) + Cheeks(50, -14)
        + Skull.Stick(Decal.Layered(Decal.Oval(0.2f, 0.11f, Palette.White), Decal.Stroke(0.17f, 0.026f, -0.04f, Palette.Ink)), 0, -30)
        + Shape.Many(2, i => Shape.Capsule(default, new(0, 0.11f, 0), 0.06f, 0.02f, 6).Turned(0, 0, i * 50 - 15))
            .At(Skull.Point(0, 75, -0.02f)).Painted(Coat);

    /// <summary>
    /// Narrows the top and widens the bottom: x is scaled by 0.825 at y = 0.175 and by 1.175 at
    /// -0.175. Warping after the move would measure y from the floor instead.
    /// </summary>
    protected override Shape Snout() => Shape.Ellipsoid(0.125f, 0.175f, 0.12f).Warped(point => point with { X = point.X * (1 - point.Y) })
        .At(Skull.Point(0, -2)).Painted(Palette.Charcoal);

    protected override Shape Tail() => Ball(0.12f, new(0, 0.56f, -0.43f), Palette.White, 8);
}
