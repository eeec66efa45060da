using static Rumpus.Content.ParticleKit;

namespace Rumpus.Content;

/// <summary>The three sizes of tuft, and the audience's haystack. Each stands in a ring that shows where its cover ends.</summary>
internal static class TuftModels
{
    // An animal counts as soon as its touch collider does. With the trigger this much smaller, its feet are then inside the ring.
    private const float TouchAllowance = 0.8f;
    private const float BladesPerSquareMetre = 3.3f;
    private const float GoldenAngle = 137.5f;

    // A little light of its own keeps a tuft green when the forest reddens.
    private static readonly Material Blades = Material.Toon with { Sway = 0.05f, Emission = Color.Hex(0x001406) };

    public static void Register(AssetCatalog catalog)
    {
        var (root, tip) = (Color.Hex(0x229A58), Color.Hex(0x8CF070));
        Add(Grass.ModelKey(PoolId.SmallGrassModel), 2.5f, root, tip);
        Add(Grass.ModelKey(PoolId.MediumGrassModel), 3.3f, root, tip);
        Add(Grass.ModelKey(PoolId.LargeGrassModel), 4.1f, root, tip);
        Add(Grass.HaystackModelKey, 2.1f, Color.Hex(0xD0702A), Color.Hex(0xFFDC6A));

        void Add(string key, float radius, Color low, Color high)
        {
            var blades = new Mesh(() => Clump(radius, low, high));
            var ring = new Mesh(() => Shape.Ring(radius, radius + 0.26f, 40).Painted(Color.White));
            catalog.AddTemplate(key, () => Build(radius, blades, ring, high));
        }
    }

    private static SceneObject Build(float radius, Mesh blades, Mesh ring, Color color)
    {
        var root = new SceneObject();
        root.Add(new CylinderCollider { IsTrigger = true, Radius = radius - TouchAllowance, Height = 4 });
        var burst = Effect.Once("boom_effect_0", Ring(color, radius + 1), Dust(color, 10, 1, radius), Leaves(10, radius));
        var model = root.Add(new GrassModel
        {
            boom_effect_0 = root.AddEffect(burst),
            boom_effect_1 = root.AddChild(Effect.Constant("boom_effect_1", Leaves(0, 2 * radius).At(1).Streaming(24)).Hidden()),
        });
        var rim = root.AddMesh("Rim", ring, Material.Overlay, Vector3.Up * 0.07f).Require<MeshRenderer>();
        return root.With(new TuftMood(model, root.AddMesh("Blades", blades, Blades).Require<MeshRenderer>(), rim));
    }

    /// <summary>Blades that lean outward, and are low enough for a head to show above them.</summary>
    private static Shape Clump(float radius, Color low, Color high)
    {
        var random = new RandomSource(7);
        var count = (int)(MathF.PI * radius * radius * BladesPerSquareMetre);
        return Shape.Disc(radius).Painted(low.Darken(0.12f)).At(0, 0.05f, 0) + Shape.Many(count, i =>
        {
            var outward = MathF.Sqrt((i + 0.5f) / count);
            var (height, lean) = (random.Range(1.15f, 1.75f) * (1 - 0.22f * outward), random.Range(0.15f, 0.35f) + 0.35f * outward);
            return Shape.Lathe([new(0.19f, 0), new(0.28f, 0.45f), new(0, 1)], 4)
                .Painted(low, Color.Lerp(high, low, random.Range(0f, 0.3f)))
                .Warped(point => new Vector3(point.X * 1.25f, point.Y * height, point.Z * 0.7f + lean * point.Y * point.Y))
                .Turned(0, random.Range(-40f, 40), 0).At(0, 0, outward * (radius - 0.45f)).Turned(0, i * GoldenAngle, 0);
        });
    }
}
