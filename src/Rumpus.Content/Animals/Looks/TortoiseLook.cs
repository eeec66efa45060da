/*
 * Builds the tortoise: a torso with a scored front, a domed shell on its back and a face drawn
 * straight onto the skull. Dome places every part of the shell, so moving it keeps them together.
 * Ear is not overridden, so both ear bones stay empty.
 */
namespace Rumpus.Content;

internal sealed class TortoiseLook : AnimalLook
{
    private static readonly Ovoid Dome = new(new(0, 0.84f, -0.14f), new(0.6f, 0.6f, 0.58f));
    private static readonly Color Seam = Color.Hex(0x6B4A2B);
    private static readonly Color Plate = Color.Hex(0x1F8A5C);
    private static readonly Color Horn = Color.Hex(0xFFE08A);

    public override Ovoid Skull => new(new(0, 1.58f, 0.12f), new(0.46f, 0.4f, 0.43f));

    public override Color Backdrop => Color.Hex(0xFFB38A);

    protected override Color Coat => Color.Hex(0x7FDDB0);

    protected override (float Yaw, float Pitch) EyeSpot => (27, 16);

    /// <summary>
    /// The sphere is cut to its back half while still round, then scaled to the Dome. A ring covers
    /// the cut edge and a disc closes the opening. One plate in the middle and six around it, 60
    /// degrees apart, leave the Seam colour showing between them.
    /// </summary>
    protected override Shape Body() => Torso.Solid(16).Painted(Horn)
        + Shape.Many(3, i => Torso.Stick(Decal.Stroke(0.74f, 0.026f, -0.02f, Horn.Darken(0.28f)), 0, i * 24 - 24))
        + Torso.Stick(Decal.Stroke(0.8f, 0.026f, 0, Horn.Darken(0.28f)).Turned(0, 0, 90), 0, 0)
        + Shape.Sphere(1, 16).Turned(90, 0, 0).Where(point => point.Z < 0.01f)
            .Scaled(Dome.Radii.X, Dome.Radii.Y, Dome.Radii.Z).At(Dome.Centre).Painted(Seam)
        + Shape.Torus(0.55f, 0.09f, 18).Turned(90, 0, 0).At(Dome.Centre).Painted(Color.Hex(0xE8A94A))
        + Shape.Disc(0.55f, 12).Turned(90, 0, 0).At(Dome.Centre).Painted(Seam)
        + Dome.Stick(Hexagon() + Shape.Many(6, i => Hexagon().Scaled(1.1f, 1.22f, 1).At(0.51f, 0, 0).Turned(0, 0, i * 60)), 180, 0);

    protected override Shape Head() => Skull.Solid(20).Painted(Coat) + Cheeks(50, -10)
        + Skull.Stick(Spot(0.07f) + Spot(0.05f).At(0.14f, -0.07f, 0) + Spot(0.055f).At(-0.12f, 0.1f, 0), 0, 72);

    /// <summary>
    /// The cut removes the upper part of the mouth, and the ink stroke lies over the cut edge.
    /// Where applies to the mouth alone, Mirrored to the nostril alone.
    /// </summary>
    protected override Shape Snout() => Skull.Stick(
        Decal.Layered(Decal.Oval(0.12f, 0.12f, Color.Hex(0x8A2C3C)), Decal.Oval(0.065f, 0.04f, Blush, 10).At(0, -0.075f, 0))
            .Where(point => point.Y < -0.01f)
        + Decal.Stroke(0.34f, 0.026f, -0.03f, Palette.Ink).At(0, 0.015f, 0.008f)
        + Decal.Oval(0.013f, 0.017f, Palette.Ink, 6).At(0.035f, 0.09f, 0).Mirrored(), 0, -14);

    protected override Shape Tail() => Shape.Capsule(new(0, 0.38f, -0.25f), new(0, 0.22f, -0.55f), 0.11f, 0.03f, 6).Painted(Coat);

    /// <summary>
    /// Ovals of six sides. The small lifts keep the pale inset in front of the plate and the plate
    /// in front of the shell.
    /// </summary>
    private static Shape Hexagon() => Decal.Layered(
        Decal.Patch(Curves.Oval(0.25f, 0.25f, 6), Plate), Decal.Patch(Curves.Oval(0.15f, 0.15f, 6), Color.Hex(0x4DBA72)).At(0, 0, 0.006f))
        .At(0, 0, 0.008f);

    /// <summary>
    /// Mixed from Coat and Plate, so it follows changes to either.
    /// </summary>
    private Shape Spot(float radius) => Decal.Oval(radius, radius, Color.Lerp(Coat, Plate, 0.45f), 8);
}
