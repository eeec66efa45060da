/*
 * Models the podium's surroundings in code: ground, floor, steps, ropes, curtain, lights, trees
 * and fair. AddPodiumScenery registers the still parts, passing the functions that make their
 * shapes. The star and the spotlights are added apart from these because the animator in Podium
 * turns them. Sizes and positions come from Podium's constants and Steps, so that what is seen
 * agrees with the colliders; a change to one must be checked against the other.
 */
namespace Rumpus.Content;

/// <summary>What the podium looks like. Everything is modelled about its middle.</summary>
internal static class PodiumScenery
{
    private const float Radius = Podium.Radius;
    private const float ArchRadius = 7.2f;
    private const float ArchZ = 7.4f;
    private const float LampHeight = 13;
    private const float GroundY = -0.3f;

    private static readonly Material Lit = Material.Toon with { Shading = Shading.Unlit, CastsShadow = false };
    private static readonly Color Bulb = Color.Hex(0xFFF3B0);
    /// <summary>
    /// Indexed by place, like Numerals and the colours in Step, so a further step would need an
    /// entry in all three.
    /// </summary>
    private static readonly Color[] Metals = [Palette.Gold, Color.Hex(0xC9D8EC), Color.Hex(0xE39A5C)];
    private static readonly Terrain Land = new(Vector3.Zero, 22) { Color = Color.Hex(0x4E9A72), OuterColor = Color.Hex(0x3B6F7E) };

    /// <summary>The strokes of 1, 2 and 3, in a box one metre high.</summary>
    private static readonly Vector2[][][] Numerals =
    [
        [[new(-0.24f, 0.28f), new(0.04f, 0.5f)], [new(0.04f, 0.5f), new(0.04f, -0.5f)]],
        [
            [new(-0.3f, 0.26f), new(-0.16f, 0.47f), new(0.14f, 0.48f), new(0.28f, 0.2f), new(0, -0.16f), new(-0.3f, -0.5f)],
            [new(-0.3f, -0.5f), new(0.32f, -0.5f)],
        ],
        [
            [new(-0.28f, 0.36f), new(0, 0.5f), new(0.25f, 0.36f), new(0.2f, 0.12f), new(-0.04f, 0.03f)],
            [new(-0.04f, 0.03f), new(0.25f, -0.1f), new(0.28f, -0.36f), new(0, -0.5f), new(-0.3f, -0.36f)],
        ],
    ];

    /// <summary>
    /// The narrow end is at the origin, so turning the object swings the beam about its lamp. It is
    /// as long as the lamp is high, and fades towards the wide end.
    /// </summary>
    private static readonly Mesh Beam = new(() => Shape.Lathe([new(1.5f, -LampHeight), new(0.1f, 0)], 14)
        .Painted(Bulb.WithAlpha(0.03f), Bulb.WithAlpha(0.4f)));

    private static readonly Mesh Star = new(() => Shape.Puffed(Curves.Star(5, 1.35f, 0.66f), 0.7f).Painted(Palette.Orange, Palette.Yellow));

    /// <summary>The muzzles of the confetti cannons.</summary>
    public static IReadOnlyList<Vector3> Cannons { get; } = [new(-8.6f, 2, 3.6f), new(8.6f, 2, 3.6f)];

    public static void AddPodiumScenery(this SceneObject root)
    {
        // Nothing lies under the stage: a hidden surface costs as much to draw as one that shows.
        root.AddScenery(
            "Ground", () => Land.ToShape().Where(point => point.Flat.Length() > Radius).At(0, GroundY, 0), SceneryObjects.Backdrop);
        root.AddScenery("Floor", Floor, SceneryObjects.Backdrop);
        root.AddScenery("Steps", () => Shape.Many(Podium.Steps.Count, Step), Material.Outlined);
        root.AddScenery("Stage", () => Ropes() + Shape.Merge(Cannons.Select(Cannon)));
        root.AddScenery("Fair", () => Arch() + Fair(), SceneryObjects.Backdrop);
        root.AddScenery("Bulbs", Bulbs, Lit);
        root.AddScenery("Trees", () =>
        {
            var scatter = new Scatter(8);
            // Trees in front of z 4 are left out, as the camera looks from negative z and they
            // could block its view.
            var spots = scatter.InRing(default, 21, 40, 46, 5).Where(spot => spot.Z > 4);
            var trees = scatter.Plant(Land.Onto(spots), [Trees.Round(Palette.Pine), Trees.Slim(Palette.Teal.Darken(0.3f)), Trees.Fir()]);
            var bushes = scatter.Plant(scatter.InRing(default, Radius + 2.5f, 17, 16, 3.5f), [Plants.Bush(Palette.Pine)]);
            return (trees + bushes).At(0, GroundY, 0);
        }, SceneryObjects.Foliage with { CastsShadow = false });
    }

    /// <summary>
    /// The star's height of 6.5 matches the crown of the arch, 7.2 * 0.9 = 6.48, and it hangs 2.6
    /// nearer to the camera than the curtain.
    /// </summary>
    public static SceneObject AddPodiumStar(this SceneObject root) => root.AddMesh(
        "Star", Star, Material.Outlined with { Emission = Color.Hex(0x403000) }, new Vector3(0, ArchRadius - 0.7f, ArchZ - 1));

    /// <summary>A beam from high above a step; it swings about its lamp.</summary>
    public static SceneObject AddSpotlight(this SceneObject root, Vector3 step) =>
        root.AddMesh("Spotlight", Beam, Material.Glow, step with { Y = LampHeight });

    private static Shape Floor()
    {
        // Must be even, since the colours alternate and two equal rays would otherwise meet where
        // the circle closes.
        const int Rays = 20;
        var rays = Shape.Many(Rays, i => Shape.Ring(0, Radius - 0.9f, 2, 360f / Rays).Turned(0, 360f * i / Rays, 0)
            .Painted(i % 2 == 0 ? Color.Hex(0x8468E0) : Color.Hex(0x9A80EE)));
        return rays + Shape.Ring(Radius - 0.9f, Radius - 0.6f, 2 * Rays).Turned(0, 180f / Rays, 0).Painted(Palette.Gold)
            + Shape.Lathe([new(Radius + 0.7f, GroundY), new(Radius + 0.7f, -0.02f), new(Radius - 1, -0.02f)], 40)
                .Painted(Color.Hex(0x54409E))
            + Shape.Box(2.7f, 0.04f, Radius + 0.8f).Painted(Palette.Gold).At(0, 0, 0.4f - Radius / 2)
            + Shape.Box(2.4f, 0.06f, Radius + 0.8f).Painted(Palette.Red).At(0, 0, 0.4f - Radius / 2);
    }

    private static Shape Step(int place)
    {
        const int Treads = 4;
        var (top, color) = (Podium.Steps[place], new[] { Palette.Red, Palette.Blue, Palette.Teal }[place]);
        var front = -Podium.StepDepth / 2;
        var block = Shape.RoundedBox(Podium.StepWidth - 0.12f, top.Y, Podium.StepDepth - 0.12f, 0.1f).At(0, top.Y / 2 - 0.05f, 0)
            .Painted(color.Darken(0.15f), color);
        // The slab's upper face is exactly at top.Y, where the collider ends and the winner
        // stands; the block stops 0.05 lower, inside the slab.
        var slab = Shape.RoundedBox(Podium.StepWidth, 0.2f, Podium.StepDepth + 0.1f, 0.08f, 2)
            .At(0, top.Y - 0.1f, 0).Painted(Metals[place]);
        // The numeral shrinks with its step: heights of 1.7, 1.25 and 0.9 give about 0.71, 0.53
        // and 0.38.
        var size = Math.Min(0.8f, top.Y * 0.42f);
        var numeral = Shape
            .Merge(Numerals[place].Select(stroke => Shape.Tube([.. stroke.Select(point => new Vector3(point, 0))], 0.12f, 6)))
            .Scaled(size).At(0, top.Y / 2 - 0.08f, front).Painted(Palette.White);
        var tread = top.Y * Podium.StairsRun / Treads;
        // Each tread is centred on the floor, so half of its doubled height shows. On the 1.7 step
        // the tops are at about 1.49, 1.06, 0.64 and 0.21, which is the height of Podium's ramp at
        // the middle of each tread. Feet on the ramp thus seem to touch the stairs.
        var stairs = Shape.Many(Treads, i => Shape
            .RoundedBox(Podium.StepWidth - 0.2f, top.Y * (Treads - i - 0.5f) / Treads * 2, tread, 0.05f)
            .At(0, 0, -front + (i + 0.5f) * tread).Painted(Palette.Cream));
        return (block + slab + numeral + stairs).At(top.Flat);
    }

    private static Shape Ropes() => Fences.Run(
        Fences.Circle(Vector3.Zero, Radius, 20),
        spacing: 3,
        _ => (Shape.Lathe([new(0.26f, 0), new(0.09f, 0.14f), new(0.08f, 1.05f)], 7) + Shape.Sphere(0.17f, 7).At(0, 1.15f, 0))
            .Painted(Palette.Gold),
        (length, _) => Shape.Tube([new(0, 1, -length / 2), new(0, 0.62f, 0), new(0, 1, length / 2)], 0.065f, 5).Painted(Palette.Red));

    /// <summary>
    /// A share from 0 to 1 runs from the left foot over the crown to the right foot. With a radius
    /// of 7.2 these are x -7.2, height 6.48 and x 7.2.
    /// </summary>
    private static Vector3 OnArch(float share, float radius) =>
        new(-radius * MathF.Cos(share * MathF.PI), radius * 0.9f * MathF.Sin(share * MathF.PI), ArchZ + 1.6f);

    /// <summary>A pleated curtain in a golden frame, behind the steps.</summary>
    private static Shape Arch()
    {
        const int Pleats = 14;
        // Pleat i covers the shares from i/14 to (i+1)/14 and narrows towards the middle of the
        // arch's foot. The extra 0.01 keeps its inner edge from collapsing to a point.
        var curtain = Shape.Many(Pleats, i => Shape.Surface(2, 1, (u, v) => OnArch((i + u) / Pleats, ArchRadius * (1 - v) + 0.01f))
            .TwoSided().Painted(i % 2 == 0 ? Color.Hex(0x4A3AA8) : Color.Hex(0x6A50CF)));
        return curtain
            + Shape.Tube([.. Enumerable.Range(0, 13).Select(i => OnArch(i / 12f, ArchRadius))], 0.42f, 8, 2).Painted(Palette.Gold);
    }

    private static Shape Bulbs()
    {
        const int OnFrame = 21;
        const int OnStep = 7;
        var bulb = Shape.Sphere(1, 6).Painted(Bulb);
        // The frame's tube has a radius of 0.42, so this shift puts the bulbs on its front. The
        // half in the share leaves half a gap at either foot.
        return Shape.Many(OnFrame, i => bulb.Scaled(0.2f).At(OnArch((i + 0.5f) / OnFrame, ArchRadius) + Vector3.Back * 0.42f))
            + Shape.Merge(Podium.Steps.Select(top => Shape.Many(OnStep, i =>
                bulb.Scaled(0.075f)
                    .At(top + new Vector3(((i + 0.5f) / OnStep - 0.5f) * Podium.StepWidth, -0.1f, -Podium.StepDepth / 2 - 0.07f)))))
            + bulb.Scaled(0.13f).At(0, 0.02f, Radius + 0.4f).Around(40);
    }

    private static Shape Cannon(Vector3 muzzle)
    {
        // The foot stands further out than the muzzle, so the barrel leans inwards. Its length is
        // the distance between them, which ends it where Podium puts the salvo.
        var foot = new Vector3(muzzle.X * 1.1f, 0, muzzle.Z + 0.3f);
        // Stripes are painted along the upright barrel, so this has to come before it is pointed.
        var barrel = Shape.Cone(0.3f, Vector3.Distance(foot, muzzle), 10, 0.55f)
            .Painted(Palette.Yellow).Striped(Vector3.Up, 0.4f, Palette.Red);
        return barrel.Pointing(muzzle - foot).At(foot) + Shape.Sphere(0.65f, 8).Painted(Palette.DarkSteel).At(foot);
    }

    private static Shape Fair() => (Fairground.BigTop(Palette.Red).Scaled(1.3f).Turned(0, -20, 0).At(-15, 0, 13)
        + Fairground.BigTop(Palette.Blue).Scaled(1.3f).Turned(0, 20, 0).At(15.5f, 0, 14)
        + Fairground.Balloons(5).Scaled(1.3f).At(8.6f, 0, 7.6f).Mirrored()
        + Fairground.Balloons().At(11, 0, -1).Mirrored()
        + Fairground.BuntingOnPoles([new(7.4f, 0, 10), new(13, 0, 6), new(17, 0, 0)], 5).Mirrored()).At(0, GroundY, 0);
}
