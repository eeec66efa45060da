/*
 * Holds the meshes that Projectiles uses for things in flight, for traps on the ground and for the
 * landing mark. Each is described by a function given to Mesh and put together from simple shapes,
 * with Lumpy and Blot bending smooth ones into rough balls and puddles.
 */
namespace Rumpus.Content;

/// <summary>Things that are thrown, and what they leave on the ground.</summary>
internal static class ProjectileMeshes
{
    public static readonly Color Mud = Color.Hex(0x7A4B28);
    public static readonly Color WetMud = Color.Hex(0xA06A3A);

    /// <summary>
    /// Three drops trail behind the ball, shrinking from 0.16 to 0.09 and changing sides: x is
    /// -0.14, 0.14, -0.14.
    /// </summary>
    public static readonly Mesh MudBall = new(() => Lumpy(0.42f).Painted(Mud, WetMud)
        + Shape.Many(3, i => Shape.Sphere(0.16f - i * 0.035f, 8).At(0.14f * (i % 2 * 2 - 1), 0.08f * i, -0.52f - i * 0.22f)).Painted(Mud));

    /// <summary>
    /// The small blots are moved out first and turned afterwards, which spreads them round the
    /// centre at 20, 81, 142 degrees and so on.
    /// </summary>
    public static readonly Mesh Puddle = new(() => Blot(1).Painted(Mud, WetMud)
        + Shape.Many(6, i => Blot(0.14f + i % 3 * 0.05f).At(0, 0, 1.25f + i % 2 * 0.2f).Turned(0, i * 61 + 20, 0)).Painted(Mud));

    public static readonly Mesh Peel = new(() =>
        Shape.Tube([new(0, 0.42f, 0.03f), new(0, 0.2f, 0.14f), new(0, 0.05f, 0.38f), new(0, 0.09f, 0.68f)], [0.08f, 0.13f, 0.14f, 0.04f])
            .Around(4).Painted(Palette.Gold, Palette.Yellow)
        + Shape.Capsule(new(0, 0.42f, 0), new(0.05f, 0.64f, 0), 0.06f).Painted(Palette.Bark));

    public static readonly Mesh Snowball = new(() => Lumpy(0.34f).Painted(Palette.Ice, Palette.Snow));

    public static readonly Mesh Star = new(() => Shape.Puffed(Curves.Star(5, 0.45f, 0.24f), 0.24f).Painted(Palette.Gold, Palette.Yellow));

    public static readonly Mesh Acorn = new(() => Shape.Ellipsoid(0.24f, 0.32f, 0.24f).Painted(Palette.Wood)
        + Shape.Ellipsoid(0.28f, 0.16f, 0.28f).At(0, 0.17f, 0).Painted(Palette.Bark));

    /// <summary>
    /// The outer radius is 1, so a Twirl's Size sets the radius of the mark in world units.
    /// </summary>
    public static readonly Mesh Marker = new(() =>
        (Shape.Ring(0.92f, 1, 48) + Shape.Disc(0.1f) + Shape.Quad(0.07f, 0.24f).At(0, 0, 0.8f).Around(4))
        .Painted(Color.White.WithAlpha(0.9f)) + Shape.Ring(0.1f, 0.92f, 48).Painted(Color.White.WithAlpha(0.22f)));

    private static Shape Lumpy(float radius) => Shape.Sphere(radius, 14)
        .Warped(p => p * (1 + 0.09f * MathF.Sin(p.X * 13) * MathF.Cos(p.Y * 11) + 0.06f * MathF.Sin(p.Z * 15)));

    private static Shape Blot(float radius) => Shape.Ellipsoid(radius, 0.07f, radius, 28).Warped(p =>
    {
        // Whole multiples of the angle make the outline meet itself where Atan2 jumps from pi to
        // -pi; a factor such as 2.5 would leave a notch.
        var wobble = 1 + 0.12f * MathF.Sin(5 * MathF.Atan2(p.Z, p.X)) + 0.06f * MathF.Cos(3 * MathF.Atan2(p.Z, p.X));
        return new Vector3(p.X * wobble, p.Y + 0.02f, p.Z * wobble);
    });
}
