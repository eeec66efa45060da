namespace Rumpus.Content;

/// <summary>Three toy ray guns in the colours of their buttons, and what they fire. All point along +z.</summary>
internal static class GunMeshes
{
    /// <summary>How far ahead of its origin a gun's muzzle is.</summary>
    public const float Length = 0.85f;

    public static readonly Mesh PlungerGun = new(() =>
        Frame(Palette.Green)
        + Along(Shape.Cone(0.17f, 0.22f, 12, 0.24f), 0.3f).Painted(Palette.Yellow)
        + Shape.Tube([new(0, 0.2f, -0.22f), new(0, 0.38f, -0.05f), new(0, 0.2f, 0.16f)], 0.06f, 6).Painted(Palette.White));

    public static readonly Mesh FreezeGun = new(() =>
        Frame(Palette.Blue.Lighten(0.25f))
        + Along(Shape.Cone(0.15f, 0.36f, 12, 0.29f), 0.32f).Painted(Palette.White)
        + Crystal().Scaled(0.62f).At(0, 0, 0.72f)
        + Shape.Many(3, i => Shape.Cone(0.11f, i == 1 ? 0.48f : 0.36f, 5).Faceted().Turned(15 - 35 * i, 0, 0))
            .Painted(Palette.Ice).At(0, 0.16f, -0.08f));

    public static readonly Mesh ElectricGun = new(() =>
        Frame(Palette.Purple)
        + Along(Shape.Cylinder(0.08f, 0.5f, 8), 0.3f).Painted(Palette.Steel)
        + Shape.Many(3, i => Along(Shape.Torus(0.21f - 0.035f * i, 0.045f, 12, 5), 0.42f + 0.12f * i)).Painted(Palette.Gold)
        + Shape.Sphere(0.15f, 10).Painted(Palette.Yellow).At(0, 0, 0.82f)
        + Bolt().Scaled(0.75f).Turned(0, 90, 0).At(0, 0.42f, -0.08f));

    /// <summary>Its origin is in the cup, which leads.</summary>
    public static readonly Mesh Plunger = new(() =>
        Along(Shape.Lathe([new(0, -0.26f), new(0.11f, -0.24f), new(0.13f, -0.14f), new(0.26f, -0.05f), new(0.31f, 0.1f), new(0, 0.04f)]), 0)
            .Painted(Palette.Red)
        + Along(Shape.Torus(0.3f, 0.05f, 12, 5), 0.1f).Painted(Palette.Red.Lighten(0.15f))
        + Shape.Capsule(new(0, 0, -0.85f), new(0, 0, -0.2f), 0.065f, sides: 6).Painted(Palette.PaleWood));

    public static readonly Mesh IceShard = new(() =>
        Crystal().Scaled(1.1f, 1.1f, 1.7f)
        + Crystal().Scaled(0.55f).Turned(35, 0, 0).At(0, 0.2f, -0.3f).Turned(-90, 0, 0).Around(3).Turned(90, 0, 0));

    public static readonly Mesh BallLightning = new(() =>
        Shape.Sphere(0.2f, 10).Painted(Palette.Cream) + Bolt().Scaled(1.5f).Turned(90, 0, 0));

    /// <summary>Hangs over its origin; white, to be tinted.</summary>
    public static readonly Mesh Parachute = new(() =>
        Shape.Lathe([new(0, 1.75f), new(1.15f, 1.5f), new(1.05f, 1.9f), new(0.65f, 2.25f), new(0, 2.4f)], 16).Painted(Color.White)
            .PaintedWhere(at => MathF.Sin(4 * MathF.Atan2(at.X, at.Z)) > 0, Palette.Red)
        + Shape.Capsule(new(0, 0.2f, 0), new(1.05f, 1.55f, 0), 0.025f, sides: 4).Painted(Palette.White).Around(4));

    /// <summary>The ring on the ground under a gun; white, to be tinted.</summary>
    public static readonly Mesh Pad = new(() =>
        Shape.Disc(0.95f).Painted(Color.White.WithAlpha(0.45f)) + Shape.Ring(1.05f, 1.28f).Painted(Color.White));

    /// <summary>Sets the pad off from a ground of its own colour.</summary>
    public static readonly Mesh PadRim = new(() => (Shape.Ring(0.95f, 1.05f) + Shape.Ring(1.28f, 1.4f)).Painted(Color.White)
        + Shape.Ring(1.52f, 1.66f, 4, 35).Painted(Color.White.WithAlpha(0.85f)).Around(6));

    /// <summary>A shaft of light that fades upward, of which only the far wall is seen; white, to be tinted.</summary>
    public static readonly Mesh Shaft = new(() =>
        Shape.Lathe([new(1, 0), new(1.15f, 4)], 20).Painted(Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0)).InsideOut());

    private static Shape Frame(Color color) =>
        Shape.Capsule(new(0, 0, -0.18f), new(0, 0, 0.18f), 0.26f, 0.22f, 12).Painted(color)
        + Shape.Capsule(new(0, -0.1f, -0.14f), new(0, -0.46f, -0.27f), 0.115f, sides: 8).Painted(Palette.Orange)
        + Shape.Torus(0.13f, 0.028f, 10, 4).Turned(0, 0, 90).Painted(Palette.Steel).At(0, -0.25f, 0.02f)
        + Shape.Ellipsoid(0.06f, 0.11f, 0.11f, 8).Painted(Palette.Yellow).At(0.24f, 0.02f, -0.12f).Mirrored()
        + Shape.Sphere(0.1f, 8).Painted(Palette.Yellow).At(0, 0, -0.45f);

    private static Shape Crystal() =>
        Along(Shape.Lathe([new(0, -0.4f), new(0.27f, -0.05f), new(0, 0.5f)], 6).Faceted().Painted(Palette.Sky, Color.White), 0);

    private static Shape Bolt() => Shape.Extrude(
        [new(0.2f, 0.45f), new(-0.22f, -0.05f), new(-0.02f, -0.05f), new(-0.16f, -0.45f), new(0.25f, 0.1f), new(0.04f, 0.1f)],
        0.14f).Painted(Palette.Yellow);

    /// <summary>Lays an upright solid along the barrel.</summary>
    private static Shape Along(Shape upright, float z) => upright.Turned(90, 0, 0).At(0, 0, z);
}
