/*
 * Builds the alpaca's pieces, which AnimalLook picks by bone and reflects for the left side.
 * Cheeks, ears and most of the wool are placed from the Skull and Torso ovoids and follow when
 * these change. The neck, muzzle and tail have fixed coordinates and must be moved by hand.
 */
namespace Rumpus.Content;

internal sealed class AlpacaLook : AnimalLook
{
    private static readonly Color Face = Color.Hex(0xEBC093);

    public override Ovoid Skull => new(new(0, 1.76f, 0.06f), new(0.41f, 0.37f, 0.38f));

    public override Color Backdrop => Color.Hex(0xFF9FBE);

    protected override Ovoid Torso => new(new(0, 0.76f, 0), new(0.42f, 0.4f, 0.4f));

    protected override Color Coat => Color.Hex(0xFFF2D9);

    protected override Color Paw => Color.Hex(0xA9744F);

    protected override (float Yaw, float Pitch) EyeSpot => (30, 9);

    protected override float EyeSize => 0.85f;

    protected override Vector3 EarRoot => Skull.Point(95, 48);

    /// <summary>
    /// Lifted before it is turned, so the tilt swings the ear about its foot; that foot then lands
    /// on EarRoot, which is also the bone's pivot.
    /// </summary>
    protected override Func<Shape> Ear => () => Dish(0.085f, 0.23f, 0.06f, Face, Blush, 12).At(0, 0.22f, 0).Turned(0, 0, -20).At(EarRoot);

    /// <summary>
    /// Seven tufts about 51 degrees apart ring the lower torso; the five above start at 36 degrees.
    /// </summary>
    protected override Shape Body() => Torso.Solid(7).Painted(Coat)
        + Shape.Many(7, i => Wool(0.24f, Torso.Point(i * 360f / 7, -20, -0.11f)))
        + Shape.Many(5, i => Wool(0.24f, Torso.Point(i * 72 + 36, 28, -0.13f)))
        + Shape.Torus(0.27f, 0.07f, 12, 5).Painted(Palette.Red).Turned(10, 0, 0).At(0, 1.2f, 0.03f)
        + Ball(0.075f, new(0, 1.11f, 0.34f), Palette.Gold, 7);

    /// <summary>
    /// The neck belongs to the head, so it turns with it and shows in the portrait. Mirrored binds
    /// to the last tuft alone.
    /// </summary>
    protected override Shape Head() => Skull.Solid(16).Painted(Coat) + Skull.Stick(Decal.Oval(0.36f, 0.25f, Face, 16), 0, -2)
        + Cheeks(48, -16, 0.055f)
        + Shape.Capsule(new(0, 1.15f, 0.02f), new(0, 1.6f, 0.02f), 0.25f, 0.25f, 10).Painted(Coat)
        + Wool(0.2f, Skull.Point(0, 85, -0.06f)) + Wool(0.15f, Skull.Point(0, 47, -0.02f))
        + Wool(0.14f, Skull.Point(48, 46, -0.02f)).Mirrored();

    protected override Shape Snout() =>
        Muzzle(new(new(0, 1.64f, 0.41f), new(0.165f, 0.135f, 0.18f)), Palette.White, Paw.Darken(0.3f), 0.055f);

    protected override Shape Tail() => Wool(0.16f, new(0, 0.74f, -0.56f));

    private Shape Wool(float radius, Vector3 at) => Ball(radius, at, Coat, 8);
}
