/*
 * Makes one falling leaf or snowflake per call, from a shared mesh and a tint. Piece puts the mesh
 * on a child and animates only that child, so the root stays free to be placed by other code.
 */
namespace Rumpus.Content;

/// <summary>The leaves and snowflakes that a gift showers down. A hundred are in the air at once, so they are few triangles each.</summary>
internal static class ShowerPieces
{
    // Some fly right past the camera, where one leaf would blot out the whole arena.
    private const float VanishingDistance = 2;
    /// <summary>
    /// Halfway between the two distances, at 8 metres, a piece has half its size.
    /// </summary>
    private const float FullSizeDistance = 14;

    /// <summary>
    /// The pieces are flat and tumble, so both faces must be drawn.
    /// </summary>
    private static readonly Material Flat = Material.Toon with { Shading = Shading.Unlit, CastsShadow = false, IsTwoSided = true };

    private static readonly IReadOnlyList<Color> Autumn = [Palette.Orange, Palette.Gold, Palette.Red, Palette.Yellow];

    /// <summary>
    /// White and a pale shade, because the tint colours the whole leaf and the two halves should
    /// still differ.
    /// </summary>
    private static readonly Mesh LeafMesh = new(() => (
        HalfLeaf().Painted(Color.White)
        + HalfLeaf().Scaled(-1, 1, 1).Painted(Color.Hex(0xE0CDBE))
        + Shape.Polygon([new(-0.02f, -0.42f), new(0.02f, -0.42f), new(0, 0.26f)]).At(0, 0, 0.01f).Painted(Color.Hex(0x96694B)))
        .Scaled(0.8f));

    private static readonly Mesh FlakeMesh = new(() => Shape.Many(6, i => FlakeArm().Turned(0, 0, 60 * i)).Painted(Color.White));

    public static SceneObject Leaf() => Piece(LeafMesh, Rng.Pick(Autumn));

    public static SceneObject Snowflake() => Piece(FlakeMesh, Color.White);

    private static Shape HalfLeaf() =>
        Shape.Polygon([new(0, -0.3f), new(0.15f, -0.23f), new(0.22f, -0.07f), new(0.19f, 0.1f), new(0.1f, 0.25f), new(0, 0.38f)]);

    private static Shape FlakeArm() => Stroke(0.24f) + Stroke(0.1f).Turned(0, 0, 50).At(0, 0.12f, 0).Mirrored();

    private static Shape Stroke(float length) => Shape.Polygon([new(-0.02f, 0), new(0.02f, 0), new(0.02f, length), new(-0.02f, length)]);

    private static SceneObject Piece(Mesh mesh, Color color)
    {
        var root = new SceneObject();
        var piece = root.AddMesh("Piece", mesh, Flat);
        piece.Require<MeshRenderer>().Tint = color;
        // Drawn once per piece, so that pieces don't flutter in step. The phase serves as radians
        // in the sines and as degrees in the roll.
        var (phase, spin) = (Rng.Range(0, 360f), Rng.Range(-400, 400f));
        var animator = root.Add<Animator>().Add(GiftItem.EntranceState, 1.8f, (pose, t) =>
        {
            // Without a main camera the distance is measured from the world's origin.
            var distance = Vector3.Distance(root.Position, Camera.Main?.Object.Position ?? default);
            pose.Scale(piece, Ease.OutBack.At(float.Clamp01(6 * t)) * float.InverseLerp(VanishingDistance, FullSizeDistance, distance));
            pose.Turn(piece, 40 * MathF.Sin(12 * t + phase), 0, phase + spin * t);
            pose.Move(piece, new Vector3(0.3f * MathF.Sin(7 * t + phase), 0.4f * (1 - t), 0));
        });
        return root.With(new leaves { m_Animator = animator });
    }
}
