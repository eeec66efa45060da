/*
 * Builds the ostrich on BirdLook's wings and legs, with a bare neck and head above dark plumage.
 * Coat reaches the wings through Sleeve, and Paw whitens the tips of their feathers.
 */
namespace Rumpus.Content;

internal sealed class OstrichLook : BirdLook
{
    private static readonly Color Skin = Color.Hex(0xFFCDB0);

    public override Ovoid Skull => new(new(0, 2.02f, 0.08f), new(0.37f, 0.32f, 0.33f));

    public override Color Backdrop => Color.Hex(0xB9A2F5);

    protected override Ovoid Torso => new(new(0, 0.84f, -0.04f), new(0.46f, 0.35f, 0.48f));

    protected override Color Coat => Color.Hex(0x45405C);

    protected override Color Paw => Palette.White;

    protected override Color Shank => Color.Hex(0xF5AE8E);

    protected override Color Iris => Color.Hex(0x7B4BC4);

    protected override (float Yaw, float Pitch) EyeSpot => (29, 18);

    protected override bool HasLongLashes => true;

    /// <summary>
    /// Eight balls, 45 degrees apart and alternately at pitch -12 and 10, make the plumage uneven.
    /// The brackets let one coat of paint cover torso and balls, but not the white ruff.
    /// </summary>
    protected override Shape Body() => (Torso.Solid(12)
        + Shape.Many(8, i => Shape.Sphere(0.23f, 9).At(Torso.Point(i * 45 + 22, i % 2 * 22 - 12, -0.14f)))).Painted(Coat)
        + Ball(0.115f, new(0, 1.19f, 0.16f), Palette.White, 7).Around(6).At(0, 0, 0.03f);

    /// <summary>
    /// The neck's ends lie inside the torso and the skull, so a change to either ovoid can open a
    /// gap.
    /// </summary>
    protected override Shape Head() => Skull.Solid(18).Painted(Skin) + Cheeks(58, -12, 0.06f)
        + Shape.Tube([new(0, 1.15f, 0.03f), new(0, 1.5f, 0), new(0, 1.85f, 0.05f)], [0.125f, 0.1f, 0.115f], 8, 2).Painted(Skin)
        + Fan(3, 30, Feather(0.27f, 0.05f, Coat, Coat)).Turned(-12, 0, 0).At(Skull.Point(0, 86, -0.04f));

    /// <summary>
    /// The lower half of the bill is tilted with its front downward, so the bill stands slightly
    /// open.
    /// </summary>
    protected override Shape Snout() => Shape.Ellipsoid(0.19f, 0.065f, 0.24f, 10).At(0, 1.96f, 0.44f).Painted(Palette.Orange.Lighten(0.15f))
        + Shape.Ellipsoid(0.15f, 0.05f, 0.19f, 8).Turned(12, 0, 0).At(0, 1.89f, 0.41f).Painted(Color.Hex(0xF07A2E));

    protected override Shape Tail() =>
        Fan(4, 27, Feather(0.6f, 0.15f, Palette.Cream, Palette.White)).Turned(-42, 0, 0).At(0, 0.85f, -0.42f);
}
