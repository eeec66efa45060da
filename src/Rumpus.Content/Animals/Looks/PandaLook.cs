/*
 * Builds the panda, whose dark parts, from limbs and ears to eye patches and tail, take their
 * colour from Sleeve.
 */
namespace Rumpus.Content;

internal sealed class PandaLook : AnimalLook
{
    public override Color Backdrop => Color.Hex(0x9FE07C);

    protected override Ovoid Torso => new(new(0, 0.78f, 0), new(0.52f, 0.49f, 0.48f));

    protected override Color Coat => Palette.White;

    protected override Color Sleeve => Palette.Charcoal;

    /// <summary>
    /// Closed eyes are drawn over the dark patches, where the inherited ink would not show.
    /// </summary>
    protected override Color Lash => Palette.White;

    protected override float EyeSize => 0.8f;

    protected override Func<Shape> Ear => () =>
        Dish(0.19f, 0.19f, 0.11f, Sleeve, Sleeve.Lighten(0.16f)).Turned(-15, 0, 0).At(EarRoot + new Vector3(0.04f, 0.08f, 0));

    /// <summary>
    /// Heights count from the floor, so the dark band covers the torso from 0.95 up to its top at
    /// 1.27.
    /// </summary>
    protected override Shape Body() => Torso.Solid(18).Painted(Coat).PaintedWhere(point => point.Y > 0.95f, Sleeve)
        + Torso.Stick(Decal.Stroke(0.07f, 0.022f, -0.015f, Palette.Stone), 0, -18);

    /// <summary>
    /// The patches sit near the inherited EyeSpot; move both together.
    /// </summary>
    protected override Shape Head() => Skull.Solid(22).Painted(Coat) + Cheeks(54, -17)
        + Skull.Stick(Decal.Oval(0.14f, 0.185f, Sleeve, 18).Turned(0, 0, 32), 28, 9).Mirrored();

    protected override Shape Snout() => Muzzle(new(new(0, 1.42f, 0.39f), new(0.19f, 0.14f, 0.15f)), Coat, Palette.Ink);

    protected override Shape Tail() => Ball(0.14f, new(0, 0.56f, -0.47f), Sleeve);
}
