/*
 * Lays out the fixed ground of the course from a table of islands and a table of hedges. The
 * meshes and the colliders read the same entries, so editing one moves what is seen and what is
 * solid together. Trees, flowers and stepping stones use their own numbers, fitted to the first
 * island, and do not follow the tables. Add hangs everything on the course object, with the
 * walking surface at height 0.
 */
namespace Rumpus.Content;

/// <summary>The islands, their hedges, the sea and the flag at the end.</summary>
internal static class CourseGrounds
{
    public const float SeaLevel = -1.6f;
    public const float FirstDoorZ = 6;
    public const float SecondDoorZ = 18;
    public const float DoorWidth = 4;
    public const float HedgeHeight = 1.5f;

    public static readonly Vector3 Goal = new(0, 0, 47);

    private const float YardHalfWidth = 10;
    private const float YardStartZ = -9;
    private const float CliffHeight = 4;

    /// <summary>
    /// Centre and depth give z -16 to 26, 31 to 35 and 43 to 51, which leaves gaps of 5 and 8 to be
    /// crossed.
    /// </summary>
    private static readonly (float Z, float Width, float Depth)[] Islands = [(5, 32, 42), (33, 8, 4), (47, 12, 8)];

    /// <summary>
    /// The side hedges are 28 deep, from z -9.5 to 18.5, to close the corners. Each door row has
    /// two pieces 8 wide centred at x -6 and 6, which leaves -2 to 2 open for the door.
    /// </summary>
    private static readonly (Vector3 At, float Width, float Depth)[] Hedges =
    [
        (new(0, 0, YardStartZ), 2 * YardHalfWidth, 1),
        .. from side in (float[])[-1, 1]
           select (new Vector3(side * YardHalfWidth, 0, (YardStartZ + SecondDoorZ) / 2), 1f, SecondDoorZ - YardStartZ + 1),
        .. from side in (float[])[-1, 1]
           from z in (float[])[FirstDoorZ, SecondDoorZ]
           select (new Vector3(side * (YardHalfWidth + DoorWidth / 2) / 2, 0, z), YardHalfWidth - DoorWidth / 2, 1f),
    ];

    private static readonly Mesh Land = new(() => Shape.Merge(Islands.Select(island => (
        Shape.RoundedBox(island.Width + 0.3f, 0.6f, island.Depth + 0.3f, 0.25f, 2).At(0, -0.3f, 0).Painted(Palette.Grass)
        + Shape.Box(island.Width, CliffHeight, island.Depth).At(0, -0.4f - CliffHeight / 2, 0).Painted(Palette.Bark, Palette.Sand))
        .At(0, 0, island.Z))));

    private static readonly Mesh Sea = new(() => Shape.Quad(500, 500).Painted(Palette.Water));

    private static readonly Mesh Garden = new(() => Shape.Merge(Hedges.Select(Hedge)) + Shape.Many(16, Tree) + Shape.Many(90, Flower)
        + Shape.Many(19, i => Shape.Cylinder(0.6f, 0.04f, 9).Painted(Palette.Cream).At(i % 2 * 0.5f - 0.25f, 0, -7 + i * 1.75f)));

    /// <summary>
    /// Adding i / 12 shifts the second row by one, so 0 is white and 12, next to it, is ink. The
    /// rows lie at z 43.7 and 44.3 in the course, on either side of the end trigger's centre.
    /// </summary>
    private static readonly Mesh Finish = new(() =>
        Shape.Many(24, i => Shape.Quad(1, 0.6f).Painted((i + i / 12) % 2 == 0 ? Palette.White : Palette.Ink)
            .At(i % 12 - 5.5f, 0.02f, i / 12 * 0.6f - 3.3f))
        + Shape.Cylinder(1.5f, 0.06f, 24).Painted(Palette.Gold) + Shape.Cylinder(1.1f, 0.08f, 24).Painted(Palette.Yellow)
        + Fairground.Flag(Palette.Red, height: 4).At(0, 0, 2) + Fairground.Balloons().At(4.5f, 0, 2.5f).Mirrored());

    public static void Add(SceneObject course)
    {
        course.AddMesh("Land", Land, Material.Toon with { Mottle = 1 });
        course.AddMesh("Sea", Sea, new Material { Shading = Shading.Water, CastsShadow = false }, Vector3.Up * SeaLevel);
        course.AddMesh("Garden", Garden);
        course.AddMesh("Finish", Finish, at: Goal);
        foreach (var (z, width, depth) in Islands)
        {
            // Solid stands a box on its origin, so the origin is sunk by the cliff's height to
            // bring the top to 0.
            course.AddChild("Island", new Vector3(0, -CliffHeight, z)).Solid(width, CliffHeight, depth);
        }

        foreach (var (at, width, depth) in Hedges)
        {
            course.AddChild("Hedge", at).Solid(width, 2 * HedgeHeight, depth).Layer = Layers.Aiwall;
        }
    }

    private static Shape Hedge((Vector3 At, float Width, float Depth) hedge)
    {
        // One bush per unit of the longer side: 20 bushes run from -9.5 to 9.5 about the hedge's
        // centre.
        var count = (int)Math.Max(hedge.Width, hedge.Depth);
        var along = hedge.Width > hedge.Depth ? Vector3.Right : Vector3.Forward;
        return Shape.Many(count, i => Shape.Ellipsoid(0.78f, HedgeHeight * (0.55f + 0.06f * MathF.Sin(i * 2.3f)), 0.78f, 8)
            .Painted(Palette.Pine, Palette.Leaf).At(hedge.At + along * (i - (count - 1) / 2f) + Vector3.Up * 0.6f));
    }

    /// <summary>
    /// Even trees stand on the left and odd ones on the right, 12.3 to 14.3 from the middle:
    /// outside the hedges at 10, inside the shore at 16.
    /// </summary>
    private static Shape Tree(int i) => (i % 5 == 2 ? Trees.Round(Palette.Pink, i) : Trees.Summer()[i % 3])
        .Turned(0, i * 50, 0).At((i % 2 * 2 - 1) * (13.3f + MathF.Sin(i * 2.9f)), 0, -13 + i * 2.05f);

    /// <summary>
    /// Wrapping the multiples to 0..1 scatters the plants the same way each time; i = 1 lands near
    /// (7.6, 7.8).
    /// </summary>
    private static Shape Flower(int i) =>
        (i % 3 == 0 ? Plants.Flower(i % 2 == 0 ? Palette.Pink : Palette.White) : Plants.Tuft(Palette.Leaf))
        .At(float.Repeat(i * 0.7549f, 1) * 30 - 15, 0, float.Repeat(i * 0.5698f, 1) * 40 - 15);
}
