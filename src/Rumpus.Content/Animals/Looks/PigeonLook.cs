/*
 * Builds the pigeon on BirdLook's wings and legs, with a swelling breast and two rings of coloured
 * neck feathers. The separate Sleeve makes the wings paler than the Coat, and Slate darkens the
 * tips of wings, crest and tail.
 */
namespace Rumpus.Content;

internal sealed class PigeonLook : BirdLook
{
    private static readonly Color Slate = Color.Hex(0x4F5880);

    public override Ovoid Skull => new(new(0, 1.62f, 0.06f), new(0.42f, 0.4f, 0.41f));

    public override Color Backdrop => Color.Hex(0xFFE9A0);

    protected override Ovoid Torso => new(new(0, 0.82f, 0.08f), new(0.5f, 0.5f, 0.56f));

    protected override Color Coat => Color.Hex(0x8D9AC8);

    protected override Color Sleeve => Color.Hex(0xC3CBE6);

    protected override Color Paw => Slate;

    protected override Color Shank => Color.Hex(0xF5677A);

    protected override Color Iris => Color.Hex(0xFF8A1E);

    protected override (float Yaw, float Pitch) EyeSpot => (32, 13);

    /// <summary>
    /// Pushes out the breast above y = 0.7 and draws it in below: a point at z = 0.5 and y = 1.1
    /// moves to z = 0.61. Math.Max leaves the back half as it is.
    /// </summary>
    protected override Shape Body() =>
        Torso.Solid(18).Warped(point => point with { Z = point.Z + Math.Max(point.Z, 0) * (point.Y - 0.7f) * 0.55f })
        .Painted(Sleeve.Lighten(0.5f), Coat)
        + Collar(12, 0.4f, 1.13f, Color.Hex(0xA05BDB)) + Collar(9, 0.3f, 1.26f, Color.Hex(0x2FCB96));

    protected override Shape Head() => Skull.Solid(20).Painted(Coat) + Cheeks(54, -14, 0.06f)
        + Fan(2, 36, Feather(0.24f, 0.055f, Coat, Slate)).Turned(-30, 0, 0).At(Skull.Point(0, 85, -0.04f));

    protected override Shape Snout() => Shape.Capsule(new(0, 1.55f, 0.44f), new(0, 1.49f, 0.68f), 0.1f, 0.02f, 8).Painted(Palette.Gold)
        + Ball(0.052f, new(0.038f, 1.63f, 0.49f), Palette.White, 6).Mirrored();

    protected override Shape Tail() => Fan(5, 17, Feather(0.6f, 0.11f, Sleeve, Slate)).Turned(-72, 0, 0).At(0, 0.6f, -0.32f);

    /// <summary>
    /// Each feather is tilted and set at the radius before Around repeats it about the upright
    /// axis. The final stretch and shift along z fit the ring to a torso that is deeper than wide
    /// and stands forward.
    /// </summary>
    private static Shape Collar(int feathers, float radius, float height, Color color) => Shape.Ellipsoid(0.125f, 0.07f, 0.17f, 6)
        .Turned(38, 0, 0).Painted(color, color.Lighten(0.2f)).At(0, height, radius).Around(feathers).Scaled(1, 1, 1.12f).At(0, 0, 0.09f);
}
