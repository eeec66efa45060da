/*
 * Builds the flamingo on BirdLook's wings and legs, adding a curved neck, a hooked bill and fans
 * for crest and tail. Coat and Paw also colour the wing feathers from root to tip, because Sleeve
 * falls back to Coat.
 */
namespace Rumpus.Content;

internal sealed class FlamingoLook : BirdLook
{
    private static readonly Color Rose = Color.Hex(0xF2478A);

    public override Ovoid Skull => new(new(0, 1.95f, 0.12f), new(0.36f, 0.33f, 0.35f));

    public override Color Backdrop => Color.Hex(0x8FE3DA);

    protected override Ovoid Torso => new(new(0, 0.84f, -0.05f), new(0.43f, 0.37f, 0.5f));

    protected override Color Coat => Color.Hex(0xFF8FB5);

    protected override Color Paw => Rose;

    protected override Color Shank => Color.Hex(0xF56A78);

    protected override Color Iris => Color.Hex(0xE09A1E);

    protected override (float Yaw, float Pitch) EyeSpot => (35, 16);

    protected override float EyeSize => 0.88f;

    protected override bool HasLongLashes => true;

    protected override Shape Body() =>
        Torso.Solid(18).Painted(Coat) + Torso.Stick(Decal.Oval(0.25f, 0.24f, Coat.Lighten(0.55f), 16), 0, -4);

    /// <summary>
    /// Painting the cheeks again replaces their usual blush. The neck starts inside the torso and
    /// ends inside the skull, which hides both joins; move its ends along with either ovoid.
    /// </summary>
    protected override Shape Head() => Skull.Solid(18).Painted(Coat) + Cheeks(58, -16, 0.06f).Painted(Rose.Lighten(0.15f))
        + Shape.Tube([new(0, 1.05f, 0.1f), new(0, 1.25f, 0.24f), new(0, 1.45f, 0.08f), new(0, 1.62f, -0.13f), new(0, 1.85f, -0.06f)],
            [0.17f, 0.125f, 0.11f, 0.115f, 0.15f]).Painted(Coat)
        + Fan(3, 28, Feather(0.32f, 0.06f, Coat, Rose)).Turned(-40, 0, 0).At(Skull.Point(180, 72, -0.04f));

    /// <summary>
    /// The dark part is cut on a slant: z - y is -1.29 at the second point, which stays cream, and
    /// -1.02 at the third, which turns dark.
    /// </summary>
    protected override Shape Snout() => Shape
        .Tube([new(0, 1.9f, 0.4f), new(0, 1.91f, 0.62f), new(0, 1.8f, 0.78f), new(0, 1.6f, 0.8f)], [0.125f, 0.125f, 0.098f, 0.028f], 10, 2)
        .Painted(Palette.Cream).PaintedWhere(point => point.Z - point.Y > -1.14f, Palette.Charcoal);

    /// <summary>
    /// Built upright, then leaned backward by the turn about x.
    /// </summary>
    protected override Shape Tail() => Fan(3, 26, Feather(0.5f, 0.12f, Coat, Rose)).Turned(-55, 0, 0).At(0, 0.84f, -0.4f);
}
