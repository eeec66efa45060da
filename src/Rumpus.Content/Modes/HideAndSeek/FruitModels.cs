/*
 * Makes the fruit templates and registers them under the keys that Fruit, BigFruit and SquirrelNPC
 * define. Apple shapes them all, and the meshes and skin are static, so instances share them.
 * Small and Big then add a trigger, effects and an animator round that mesh, and both use Hover
 * for their idle motion.
 */
namespace Rumpus.Content;

/// <summary>The fruit: the small ones that lie about, the golden one that is carried, and those that the squirrel sheds.</summary>
internal static class FruitModels
{
    /// <summary>About two metres wide.</summary>
    public static readonly Mesh Golden = new(() => Apple(Color.Hex(0xE8800F), Color.Hex(0xFFD23A), 14).Scaled(1.9f));

    /// <summary>
    /// Used for the small fruit's body and for its trigger, so that the touch area stays round the
    /// visible apple.
    /// </summary>
    private const float HoverHeight = 0.62f;
    private const float PassCooldown = 1.5f;

    private static readonly Mesh Red = new(() => Apple(Color.Hex(0xD8232F), Color.Hex(0xFF5F45), 10));
    private static readonly Mesh Blue = new(() => Apple(Color.Hex(0x2F5BD8), Color.Hex(0x5FB4FF), 10));
    private static readonly Material Skin = Material.Outlined with { Gloss = 0.9f };

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(Fruit.RedKey, () => Small(Red));
        catalog.AddTemplate(Fruit.BlueKey, () => Small(Blue));
        catalog.AddTemplate(BigFruit.TemplateKey, Big);
        // Only a renderer: without a trigger or a Fruit component, what the squirrel sheds cannot
        // be picked up like the others.
        catalog.AddTemplate(SquirrelNPC.LittleFruitKey, () => new SceneObject().With(new MeshRenderer(Red, Skin)));
    }

    /// <summary>
    /// The profile is radius and height, from bottom to top. Both ends sit back from their
    /// neighbours (-0.33 against -0.38, 0.28 against 0.37), which dents the apple at base and
    /// stalk. Only the body is smoothed; stalk and leaf join afterwards.
    /// </summary>
    private static Shape Apple(Color shade, Color sunny, int sides) =>
        Shape.Lathe([new(0, -0.33f), new(0.2f, -0.38f), new(0.38f, -0.2f), new(0.45f, 0.06f),
            new(0.37f, 0.29f), new(0.19f, 0.37f), new(0, 0.28f)], sides)
            .Smoothed().Painted(shade, sunny)
        + Shape.Cone(0.035f, 0.28f, 4, 0.055f).Painted(Palette.DarkWood).Turned(0, 0, 10).At(0, 0.27f, 0)
        + Shape.Ellipsoid(0.21f, 0.04f, 0.12f, 6).Painted(Palette.Green).Turned(0, 0, 28).At(0.19f, 0.48f, 0);

    private static SceneObject Small(Mesh mesh)
    {
        var root = new SceneObject();
        root.Add(new SphereCollider { IsTrigger = true, Radius = 0.6f, Center = Vector3.Up * HoverHeight });
        var model = root.AddChild("xiangsuguo");
        var body = model.AddMesh("Body", mesh, Skin, Vector3.Up * HoverHeight);
        body.Add<Animator>().Add("hover", 4, (pose, t) => Hover(pose, body, t, 0.07f), loop: true);
        var glow = root.AddEffect(ItemEffects.Sparkle(Palette.Gold, 0.9f, "Glow"));
        glow.Object.LocalPosition = Vector3.Up;
        return root.With(new Fruit { m_Transform = model, m_particleSystem = glow });
    }

    private static SceneObject Big()
    {
        var root = new SceneObject();
        // The root is at the apple's centre, not on the ground as for the small fruit. The trigger
        // hangs lower, from 0.6 m above the root to 1.8 m below it, to reach an animal underneath.
        root.Add(new SphereCollider { IsTrigger = true, Radius = 1.2f, Center = Vector3.Down * 0.6f });
        var body = root.AddMesh("Body", Golden, Skin with { Emission = Color.Hex(0x1C0E00), Metallic = 0.5f });
        root.AddEffect(ItemEffects.Sparkle(Palette.Yellow, 1.1f)).PlayOnEnable = true;
        // The appearing clip overshoots full size and settles, then passes to waiting by name, so
        // the two strings must match.
        var animator = root.Add<Animator>()
            .Add(BigFruit.Appearing, 0.6f, (pose, t) => pose.Scale(body, Ease.OutBack.At(t)), next: "waiting")
            .Add("waiting", 4, (pose, t) => Hover(pose, body, t, 0.2f), loop: true)
            .Add(BigFruit.Carried, 4, (pose, t) =>
            {
                pose.Scale(body, 0.72f);
                pose.Move(body, Vector3.Down * 0.15f);
                Hover(pose, body, t, 0.06f);
            }, loop: true);
        var handOver = root.AddEffect(ItemEffects.Impact(Palette.Gold)).WithSound(SoundNames.Pop);
        return root.With(new BigFruit { param = new BigFruit.Param(PassCooldown, animator, handOver) });
    }

    /// <summary>
    /// Expects t from 0 to 1. One full turn and three whole bobs end where they began, so the loop
    /// shows no jump.
    /// </summary>
    private static void Hover(Pose pose, SceneObject body, float t, float bob)
    {
        pose.Turn(body, 0, 360 * t, 0);
        pose.Move(body, Vector3.Up * bob * MathF.Sin(3 * t * MathF.Tau));
    }
}
