/*
 * Builds the scenery of the camp and returns it with its camera, its sky and the hosts on the
 * stage. Each part of the land is a function that returns one merged shape, handed to AddScenery
 * with the look it needs. The parts are laid out around the stage at the origin, with the hosts'
 * camera looking along +Z, so lawn, tents, wood and hills follow one another into the distance.
 * Paths, stage and plants share no layout data, and moving one means checking the filters of the
 * others.
 */
namespace Rumpus.Content;

/// <summary>The sunny training camp behind the login, the lobby and the line-up. Its stage stands on the origin.</summary>
internal static class CampScene
{
    /// <summary>
    /// CampHosts stands its animals at this height, so the deck and their feet move together.
    /// </summary>
    public const float StageTop = 0.45f;

    private const float StageWidth = 15.2f;
    /// <summary>
    /// Shared by the ground and by the plants that are set onto it, so that trees on the hills
    /// neither float nor sink.
    /// </summary>
    private static readonly Terrain Land = new(new Vector3(0, 0, 2), 22) { HillHeight = 5 };

    public static IEnumerable<SceneObject> Build()
    {
        var camp = new SceneObject("Camp");
        camp.AddScenery("Ground", Ground, SceneryObjects.Ground);
        camp.AddScenery("Stage", Stage);
        camp.AddScenery("Tents", Tents);
        camp.AddScenery("Trees", Greenery, SceneryObjects.Foliage);
        camp.AddScenery("Flowers", Flowers, SceneryObjects.Undergrowth);
        camp.AddScenery("Distance", Distance, SceneryObjects.Backdrop);
        foreach (var side in new[] { -1, 1 })
        {
            camp.AddScenery("Balloons", () => Fairground.Balloons(5), SceneryObjects.Foliage)
                .LocalPosition = new Vector3(side * 7.3f, 0.6f, 3);
        }

        return [SceneCamera.Build(Vector3.Up * 2, 14, 6), Skies.Build(Place.Camp), camp, CampHosts.Build()];
    }

    /// <summary>
    /// The first path leads from the stage's front toward the camera, the second passes behind the
    /// stage. Flowers leaves the first one free with its own limits.
    /// </summary>
    private static Shape Ground() => Land.ToShape()
        + Grounds.Path([new(0, 0, -4), new(0.4f, 0, -7), new(-1, 0, -12)], 4.2f, Palette.Sand)
        + Grounds.Path([new(-13, 0, 15), new(-11, 0, 8), new(0, 0, 7), new(11, 0, 8), new(13, 0, 16)], 2.2f, Palette.Sand);

    private static Shape Stage()
    {
        // Slightly narrower than the deck, 14.9 against 15.2, so that the boards overhang the
        // striped skirt.
        var skirt = Shape.Box(StageWidth - 0.3f, 0.3f, 7.2f).At(0, 0.15f, 0).Painted(Palette.Cream)
            .Striped(Vector3.UnitX, 0.62f, Palette.Red);
        var step = Shape.RoundedBox(3.6f, 0.22f, 0.8f, 0.06f).At(0, 0.11f, -4.1f).Painted(Palette.Wood);
        var (left, right) = (new Vector3(-7.2f, 6.1f, 3.7f), new Vector3(7.2f, 6.1f, 3.7f));
        // Poles and side bunting are given for the right and mirrored to the left. The bunting
        // between left and right already spans the stage and is not mirrored.
        return Cargo.Deck(StageWidth, 7.6f, 0.18f).At(0, StageTop, 0) + skirt + step
            + Fairground.Pole(6.3f).Scaled(1.5f, 1, 1.5f).At(right.X, 0, right.Z).Mirrored()
            + Fairground.Bunting(left, right, 0.5f)
            + Fairground.Bunting(right, new(15, 4, 7)).Mirrored() + Fairground.Pole(4.2f).At(15, 0, 7).Mirrored();
    }

    /// <summary>
    /// The smaller crate shares its X and Z with the larger one and is raised by 1.3 to stand on
    /// it.
    /// </summary>
    private static Shape Tents() => Fairground.BigTop(Palette.Red).Scaled(1.25f).Turned(0, -15, 0).At(-11.5f, 0, 17)
        + Fairground.BigTop(Palette.Blue).Turned(0, 20, 0).At(12, 0, 19)
        + Fairground.Tent(Palette.Teal).Turned(0, 35, 0).At(15.5f, 0, 11)
        + Fairground.Tent(Palette.Orange).Turned(0, -40, 0).At(-17, 0, 11)
        + Fences.Picket([new(-8, 0, 13), new(0, 0, 14), new(9, 0, 13)], Palette.White)
        + Cargo.HayBale().Turned(0, 20, 0).At(-9.2f, 0, 3) + Cargo.HayBale().Turned(0, -10, 0).At(-9.9f, 0, 4.6f)
        + Cargo.Crate().Turned(0, 25, 0).At(9.3f, 0, 3.5f) + Cargo.Crate(0.9f).Turned(0, -10, 0).At(9.3f, 1.3f, 3.5f)
        + Cargo.Barrel().At(10.8f, 0, 4.6f) + Cargo.TrafficCone().At(8.5f, 0, 0.5f) + Cargo.Tyre().At(-9, 0, 0.4f);

    private static Shape Greenery()
    {
        var scatter = new Scatter(11);
        // Leaves a gap 18 wide in the near part of the wood, so that the mountains show behind the
        // stage: a tree at (5, 30) is dropped, while one at (5, 40) stays.
        var wood = scatter.InRectangle(new(0, 0, 33), 80, 22, 46, 4.2f).Where(spot => MathF.Abs(spot.X) > 9 || spot.Z > 38);
        return scatter.Plant(Land.Onto(wood), Trees.Summer())
            + scatter.Plant(scatter.InRectangle(new(0, 0, 11.5f), 20, 1.5f, 7, 2.4f),
                [Plants.Bush(Palette.Leaf), Plants.Bush(Palette.Leaf, Palette.Pink)])
            + scatter.Plant(Land.Onto(scatter.InRectangle(new(0, 0, 62), 130, 24, 50, 5)), [Trees.Distant(Palette.Leaf)]);
    }

    private static Shape Flowers()
    {
        var scatter = new Scatter(12);
        return scatter.Plant(scatter.InClumps(OnTheLawn(110), 3, 0.6f), Plants.Flowers()).Scaled(1, 0.8f, 1)
            + scatter.Plant(OnTheLawn(260), [Plants.Tuft(Palette.Leaf)]).Scaled(1, 0.7f, 1);

        // Keeps plants off the stage and its front path. With the limit at 15.2 / 2 + 0.6 = 8.2, a
        // spot at (5, 0) is dropped as it is on the stage, (2, -6) as it is on the path, and (5,
        // -6) is kept.
        IEnumerable<Vector3> OnTheLawn(int count) => scatter.InRectangle(new(0, 0, 2), 30, 20, count, 0.8f)
            .Where(spot => MathF.Abs(spot.X) > StageWidth / 2 + 0.6f || spot.Z > 9 || (spot.Z < -4.5f && MathF.Abs(spot.X) > 3));
    }

    /// <summary>
    /// The hills stand nearer and to the sides, at 92 and 100, and the mountains behind and between
    /// them, at 125 and 130.
    /// </summary>
    private static Shape Distance() => Landforms.Hill(34, 13, Palette.Leaf).At(48, 0, 100)
        + Landforms.Hill(30, 11, Palette.Grass).At(-52, 0, 92)
        + Landforms.Mountain(30, 22, Palette.Steel, Palette.Snow).At(-22, 0, 125)
        + Landforms.Mountain(24, 17, Palette.Steel, Palette.Snow, 1).At(16, 0, 130);
}
