/*
 * Draws the eyes as flat decals stuck to the skull, one drawing for each expression. Eyes makes
 * both sides from a single design by flipping its x, and Eye chooses the strokes or layers.
 * Animals adjust the place, size, colours and lashes through the virtual properties.
 */
namespace Rumpus.Content;

internal abstract partial class AnimalLook
{
    /// <summary>
    /// The pitch also sets the pivot of the Eyes bone; the yaw is negated for the other eye.
    /// </summary>
    protected virtual (float Yaw, float Pitch) EyeSpot => (26, 12);

    protected virtual float EyeSize => 1;

    protected virtual Color Iris => Color.Hex(0x7A4A2C);

    /// <summary>Of closed eyes; it must show on the fur around them.</summary>
    protected virtual Color Lash => Palette.Ink;

    /// <summary>
    /// Counts only in the default arm of Eye, so an animal with long lashes loses them in the other
    /// expressions.
    /// </summary>
    protected virtual bool HasLongLashes => false;

    private Shape Eyes(Expression expression) => Shape.Many(2, i =>
    {
        // -1 for the left eye and 1 for the right. OpenEye needs it to undo the flip: the large
        // glint lies at -0.043 or 0.011, which after scaling is 0.027 to the right of the iris in
        // both eyes.
        var side = i * 2 - 1;
        // Only x and y take EyeSize, so the depth between layers stays; the 0.008 lifts the eye
        // off patches painted beneath it.
        return Skull.Stick(Eye(expression, side).Scaled(side * EyeSize, EyeSize, 1).At(0, 0, 0.008f), side * EyeSpot.Yaw, EyeSpot.Pitch);
    });

    /// <summary>Drawn with the nose toward -x.</summary>
    private Shape Eye(Expression expression, int side) => expression switch
    {
        Expression.Shut => Decal.Stroke(0.22f, 0.045f, -0.04f, Lash),
        Expression.Happy => Decal.Stroke(0.22f, 0.06f, 0.085f, Lash).At(0, -0.03f, 0),
        Expression.Hurt => Line(24).At(0, 0.04f, 0) + Line(-24).At(0, -0.04f, 0),
        Expression.KnockedOut => Line(45) + Line(-45),
        Expression.Dizzy => Decal.Layered(Decal.Oval(0.125f, 0.135f, Palette.Ink), Decal.Oval(0.11f, 0.12f, Palette.White), Spiral()),
        Expression.Fierce => OpenEye(side).Where(point => point.Y < 0.06f + point.X * 0.45f)
            + Decal.Stroke(0.3f, 0.06f, 0, Lash).Turned(0, 0, 24).At(0, 0.07f, 0.024f),
        _ => OpenEye(side) + (HasLongLashes ? Shape.Many(3, i => LongLash(20 + i * 24)) : Shape.Empty),
    };

    // The light falls from one side, so the glints are not mirror images.
    private Shape OpenEye(int side) => Decal.Layered(
        Decal.Oval(0.118f, 0.142f, Palette.Ink, 16).At(0, 0.005f, 0),
        Decal.Oval(0.104f, 0.124f, Palette.White, 16),
        Decal.Oval(0.083f, 0.102f, Iris).Painted(Iris.Lighten(0.15f), Iris.Darken(0.75f)).At(-0.016f, -0.004f, 0),
        Decal.Oval(0.054f, 0.068f, Palette.Ink, 10).At(-0.018f, 0.006f, 0),
        Decal.Oval(0.031f, 0.034f, Color.White, 8).At(-0.016f + side * 0.027f, 0.043f, 0)
        + Decal.Oval(0.015f, 0.015f, Color.White, 6).At(-0.016f - side * 0.032f, -0.045f, 0));

    /// <summary>
    /// A positive angle raises the end away from the nose. Hurt therefore gets two lines that meet
    /// at the nose, and KnockedOut a cross.
    /// </summary>
    private Shape Line(float degrees) => Decal.Stroke(0.23f, 0.055f, 0, Lash).Turned(0, 0, degrees);

    /// <summary>
    /// The root at 0.11 lies just inside the ink oval's 0.118, so no gap shows.
    /// </summary>
    private Shape LongLash(float degrees) =>
        Shape.Polygon([new(0.11f, -0.02f), new(0.2f, 0.012f), new(0.11f, 0.02f)]).Painted(Lash).Turned(0, 0, degrees);

    /// <summary>
    /// Two full turns. The outer edge grows from 0.026 to 0.106 and so stays within the white
    /// oval's 0.11.
    /// </summary>
    private static Shape Spiral() => Shape
        .Surface(20, 1, (u, v) => Quaternion.Euler(0, 0, u * 720) * Vector3.UnitX * (0.026f + u * 0.08f - v * 0.022f))
        .Painted(Palette.Ink);
}
