/*
 * Builds the bomb mode's arena: floor and wall colliders, round cover, and the scenery drawn over
 * them. Cover, Width, Depth and Centre are shared by the colliders and the shapes, so what is seen
 * and what blocks stay aligned only while both read them. Markings, Fence and Cannon are modelled
 * round the origin and then moved into place, whereas Surroundings and Litter scatter directly
 * round Centre and must not be moved again. ClearOfCover pushes a point out of the same cover, and
 * LaserRig lays its rail from the yard's measures.
 */
namespace Rumpus.Content;

/// <summary>A sandy yard at dusk. The laser runs along its far side, so the safe place is just in front of a crate.</summary>
internal static class BombYard
{
    public const float Depth = SceneLaser.BeamLength;

    // Two metres more on each side than the laser sweeps: a refuge, but one with no way out.
    public const float Width = SceneLaser.RightEnd - SceneLaser.LeftEnd + 4;

    public static readonly Vector3 Centre = new((SceneLaser.LeftEnd + SceneLaser.RightEnd) / 2f, 0, -15);

    /// <summary>
    /// ClearOfCover adds 1.2 m to this, so a ground point 1 m to the right of a cover's centre is
    /// moved to 2.55 m on the same side. The closest two covers are over 8 m apart, so a point
    /// pushed away from one does not land in another, and a single pass is enough. Bringing covers
    /// within 5.1 m of each other would break that.
    /// </summary>
    private const float CoverRadius = 1.35f;
    /// <summary>
    /// Half the height of the collider, which is also how far Build raises it so that its foot
    /// rests on the ground.
    /// </summary>
    private const float CoverHeight = 1.7f;

    private static readonly Color Paint = Color.Hex(0xFFF1CF);
    private static readonly Color Clay = Color.Hex(0xC98462);
    private static readonly Terrain Land = new(Centre, 36) { Color = Palette.Sand, OuterColor = Color.Hex(0xE0A670) };

    /// <summary>Where cover stands, from the centre; any lane of the laser passes near some.</summary>
    private static readonly Vector3[] Cover =
    [
        new(-15.5f, 0, 11), new(-5, 0, 14), new(6, 0, 12), new(16, 0, 14.5f),
        new(-11, 0, 2.5f), new(12, 0, 3.5f), new(-17, 0, -6), new(18, 0, -5),
        new(-7.5f, 0, -11.5f), new(2.5f, 0, -13), new(10.5f, 0, -11),
    ];

    /// <summary>
    /// Just past the muzzle that Cannon draws: 3.5 m of barrel tilted 42 degrees from a pivot 2.5 m
    /// up ends about 5.1 m high and 2.3 m towards the yard. Change the tilt or the pivot and this
    /// offset must follow.
    /// </summary>
    public static Vector3 CannonMouth => CannonSpot + new Vector3(0, 5.2f, -2.4f);

    private static Vector3 CannonSpot => Centre + Vector3.Forward * (Depth / 2 + 7);

    public static SceneObject Build()
    {
        var yard = new SceneObject("Yard");
        var (x, z) = (Width / 2, Depth / 2);
        yard.AddFloorCollider(Centre, new Vector2(Width + 20, Depth + 20));
        // The corners go clockwise from above, in the same sense as the outline that Clearing
        // gives to its walls.
        yard.AddWalls([.. new Vector3[] { new(-x, 0, z), new(x, 0, z), new(x, 0, -z), new(-x, 0, -z) }.Select(corner => Centre + corner)]);
        foreach (var spot in Cover)
        {
            // Round, so that a robot on a straight course slides past.
            var cover = yard.AddChild("Cover", Centre + spot + Vector3.Up * CoverHeight);
            cover.Layer = Layers.Obstacle;
            cover.Add(new CylinderCollider { Radius = CoverRadius, Height = 2 * CoverHeight });
        }

        yard.AddScenery("YardGround", () => Land.ToShape() + Markings().At(Centre), SceneryObjects.Ground);
        yard.AddScenery(
            "YardCover", () => Shape.Many(Cover.Length, i => CoverShape(i).At(Centre + Cover[i])), Material.Toon with { Outline = 0.8f });
        yard.AddScenery("YardEdge", () => Fence() + Cannon().At(CannonSpot) + Surroundings());
        yard.AddScenery("YardLitter", Litter, SceneryObjects.Undergrowth);
        return yard;
    }

    /// <summary>The nearest place where an animal can stand.</summary>
    public static Vector3 ClearOfCover(Vector3 point) => Cover.Select(spot => Centre + spot).Aggregate(point, (at, cover) =>
        Vector3.Distance(at, cover) < CoverRadius + 1.2f ? cover + (at - cover).Normalized * (CoverRadius + 1.2f) : at);

    /// <summary>
    /// The index picks both the kind and the angle, so neighbours in the list look different. Cover
    /// 3, for example, is a pair of crates turned 51 and 120 degrees, and cover 4 is a trio of
    /// drums.
    /// </summary>
    private static Shape CoverShape(int number) => (number % 3) switch
    {
        0 => Cargo.Crate(2).Turned(0, 17 * number, 0) + Cargo.Crate(0.9f).Turned(0, 40 * number, 0).At(0.2f, 2, 0.2f),
        1 => Trio(number, i => Cargo.Drum(i == 0 ? Palette.Teal : Palette.Red)),
        _ => Trio(number, _ => Cargo.Barrel()),
    };

    /// <summary>
    /// The cask is moved off centre before it is turned, so the turn carries it round the middle
    /// instead of spinning it on the spot. Trio 4 puts its casks at 100, 220 and 340 degrees.
    /// </summary>
    private static Shape Trio(int number, Func<int, Shape> cask) =>
        Shape.Many(3, i => cask(i).Scaled(1.15f).At(0, 0, 0.76f).Turned(0, 120 * i + 25 * number, 0));

    private static Shape Markings()
    {
        var scatter = new Scatter(3);
        var blots = scatter.InRectangle(default, Width - 6, Depth - 6, 16, apart: 7)
            .Select((spot, i) =>
                Grounds.Patch(1.4f + i % 4 * 0.5f, i % 3 == 0 ? Palette.Sand.Lighten(0.18f) : Color.Hex(0xE4B878), i).At(spot));
        var ring = Shape.Ring(5.2f, 5.6f, 48) + Shape.Ring(8.6f, 8.85f, 3, 9).Around(20)
            + Shape.Polygon(Curves.Star(8, 3.9f, 2.4f)).Turned(-90, 0, 0);
        // One slanted dash for each twentieth of the depth, centred by the 9.5. They lie 1 m from
        // the side edge, the middle of the 2 m strip that the laser does not sweep, and Mirrored
        // supplies the other side.
        var refuge = Shape.Many(20, i => Shape.Quad(1.7f, 0.55f).Turned(0, 35, 0).At(Width / 2 - 1, 0, (i - 9.5f) * Depth / 20)).Mirrored();
        // Only the paint is raised 4 cm, to keep it from flickering in the same plane as the sand.
        return Shape.Merge(blots) + (ring.Painted(Paint) + refuge.Painted(Color.Hex(0xE8A23C))).At(0, 0.04f, 0);
    }

    // The far side is the laser's rail.
    private static Shape Fence()
    {
        // Drawn 0.3 m outside the wall colliders. The hazard fence leaves the far side open, while
        // the bunting leaves the near side open.
        var (x, z) = (Width / 2 + 0.3f, Depth / 2 + 0.3f);
        return (Fences.Hazard([new(-x, 0, z), new(-x, 0, -z), new(x, 0, -z), new(x, 0, z)])
            + Fairground.BuntingOnPoles(
                [new(-x - 2, 0, -z + 6), new(-x - 2, 0, z + 4), new(x + 2, 0, z + 4), new(x + 2, 0, -z + 6)], 4.5f, 8)).At(Centre);
    }

    private static Shape Cannon()
    {
        // Radius and height pairs. The last point drops back to 2.4 on the axis, which hollows out
        // the muzzle.
        Vector2[] outline =
            [new(0, -1.4f), new(1.1f, -1), new(1.25f, 0), new(0.95f, 3), new(1.2f, 3.1f), new(1.2f, 3.5f), new(0.75f, 3.5f), new(0, 2.4f)];
        // The gold band is chosen by height along the upright barrel, so the painting has to come
        // before the tilt.
        var barrel = Shape.Lathe(outline, 14).Painted(Palette.Red).PaintedWhere(point => point.Y > 2.95f, Palette.Gold);
        var wheel = (Shape.Cylinder(1.5f, 0.4f, 14, 0.1f).Painted(Palette.DarkWood)
            + Shape.Sphere(0.45f, 8).At(0, 0.4f, 0).Painted(Palette.Gold))
            .Turned(0, 0, -90).At(1.3f, 1.5f, 0);
        return barrel.Turned(-42, 0, 0).At(0, 2.5f, 0) + wheel.Mirrored();
    }

    private static Shape Surroundings()
    {
        var scatter = new Scatter(6);
        // Beyond 2.5 by Outside means 2.5 m clear of the yard's edge and also 4.5 m from the
        // cannon's spot. The spots are kept in a list because the two halves below divide the same
        // set.
        var near = scatter.InRectangle(Centre, Width + 16, Depth + 16, 110, apart: 3).Where(spot => Outside(spot) > 2.5f).ToList();
        var far = scatter.InRing(Centre, 33, 62, 60, apart: 6).Where(spot => Outside(spot) > 8);
        var horizon = scatter.InRing(Centre, 66, 100, 20, apart: 16);
        return scatter.Plant(
                near.Where(spot => !IsInFront(spot)), [Cargo.Crate(1.6f), Cargo.Barrel(), Cargo.Drum(Palette.Teal), Plants.Cactus()])
            + scatter.Plant(near.Where(IsInFront), [Cargo.Tyre(), Cargo.TrafficCone(), Landforms.Rock(0.7f, Clay)])
            + scatter.Plant(Land.Onto(far), [Plants.Cactus(), .. Landforms.Rocks(2, Clay)], 0.4f)
            + scatter.Plant(Land.Onto(horizon), [Landforms.Mountain(11, 13, Clay, Palette.Sand)], 0.4f);

        // Spots past the near edge get only low things, which leaves the view into the yard open.
        static bool IsInFront(Vector3 spot) => spot.Z < Centre.Z - Depth / 2;
    }

    private static Shape Litter()
    {
        var scatter = new Scatter(9);
        // Not filtered by Outside, so tufts also grow within the yard.
        var spots = scatter.InClumps(scatter.InRectangle(Centre, Width + 14, Depth + 14, 60, apart: 4), 2, 0.9f);
        return scatter.Plant(
            spots, [Plants.Tuft(Color.Hex(0xC9B258)), Plants.Tuft(Color.Hex(0xA9B558)), Landforms.Rock(0.16f, Palette.Dirt)], 0.35f);
    }

    /// <summary>Metres beyond the yard's edge, or beyond the cannon's place.</summary>
    private static float Outside(Vector3 spot) => Math.Min(
        Math.Max(MathF.Abs(spot.X - Centre.X) - Width / 2, MathF.Abs(spot.Z - Centre.Z) - Depth / 2),
        Vector3.Distance(spot, CannonSpot) - 2);
}
