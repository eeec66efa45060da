/*
 * Builds the marked zone that announces a trap, and the trap itself, which stands on the same
 * zone. The root's Animator plays set and then sink, while the Snapping clip shuts the jaws and
 * opens them again. Clip holds that Animator and the sparks, and the ClipTrigger on the steel
 * refers to this Clip.
 */
using static Rumpus.Content.ParticleKit;

namespace Rumpus.Content;

/// <summary>A steel trap that springs up set on its marked spot and catches from then on, until it sinks away.</summary>
internal static class TrapModel
{
    private const float Radius = 1.7f;
    private const float SinkSeconds = 0.25f;
    private const float ShutDegrees = 78;
    private const int Teeth = 7;

    private static readonly Mesh Zone = new(() =>
        Shape.Disc(Radius + 0.4f, 32).Painted(Palette.Red.WithAlpha(0.4f))
            + Shape.Ring(Radius + 0.4f, Radius + 0.62f).Painted(Palette.Red));

    private static readonly Mesh Mark = new(() =>
        (Shape.Polygon([new(-0.14f, -0.3f), new(0.14f, -0.3f), new(0.3f, 1.2f), new(-0.3f, 1.2f)])
            + Shape.Polygon(Curves.Oval(0.26f, 0.26f)).At(0, -0.85f, 0))
        .Turned(-90, 180, 0).Painted(Color.White).At(0, 0.01f, 0));

    private static readonly Mesh Plate = new(() =>
        Shape.RoundedBox(2 * Radius + 0.5f, 0.2f, 0.36f, 0.06f).Painted(Palette.DarkSteel).At(0, 0.12f, 0)
        + Shape.Sphere(0.26f, 8).Painted(Palette.Steel).At(Radius, 0.2f, 0).Mirrored()
        + Shape.Cylinder(0.6f, 0.3f, 14, 0.06f).Painted(Palette.Gold));

    /// <summary>
    /// The teeth stand at 1/8 to 7/8 of the arc, which leaves both ends free, where the two jaws
    /// meet.
    /// </summary>
    private static readonly Mesh Jaw = new(() =>
        Shape.Tube([.. Enumerable.Range(0, 9).Select(i => OnJaw(i / 8f))], 0.13f, 6, 1).Painted(Palette.DarkSteel, Palette.Steel)
        + Shape.Many(Teeth, i => Shape.Cone(0.24f, 0.62f, 5).Painted(Palette.Steel, Color.White).At(OnJaw((i + 1f) / (Teeth + 1)))));

    public static SceneObject Warning()
    {
        var root = new SceneObject(Clip.WarningKey);
        var zone = root.AddMesh("Zone", Zone, Material.Overlay, Vector3.Up * 0.08f);
        zone.AddMesh("Mark", Mark, Material.Overlay);
        root.Add<Animator>()
            .Add("open", 0.2f, (pose, t) => pose.Scale(zone, Ease.OutBack.At(t)), next: "throb")
            .Add("throb", 0.3f, (pose, t) => pose.Scale(zone, 1 + 0.05f * MathF.Sin(t * MathF.Tau)), loop: true);
        return root;
    }

    public static SceneObject Build()
    {
        var root = new SceneObject();
        var warning = root.AddChild(Warning());
        var steel = root.AddMesh("Steel", Plate, Material.Outlined);
        var (far, near) = (AddJaw(0), AddJaw(180));
        root.Add(new SphereCollider { IsTrigger = true, Radius = 0.6f });
        var dust = root.AddEffect(Effect.Once("Dust", Dust(Palette.Sand, 10, 0.9f, Radius + 0.5f)));
        var sparks = root.AddEffect(Effect.Once("Snap", Flash(Color.White, 3).At(1), Sparks(12, 2.5f, Palette.Yellow, Color.White).At(1)));
        sparks.WithSound(SoundNames.TrapSnap, root.Add(new AudioSource { IsSpatial = true }));
        var clip = root.Add(new Clip { Animator = root.Add<Animator>(), m_particleSystem = sparks });
        // This trigger belongs to the steel, so the sink clip, which scales the steel to nothing,
        // scales it as well.
        steel.Add(new CylinderCollider { IsTrigger = true, Radius = Radius - 0.3f, Height = 2 });
        steel.Add(new ClipTrigger { clip = clip });

        // The time to sink comes out of the total, so set and sink together last Clip.Seconds,
        // which must stay above 0.25.
        const float SetSeconds = Clip.Seconds - SinkSeconds;
        // The exclamation mark belongs to the warning alone. Under a standing trap only the zone
        // remains, until sinking hides that too.
        warning.FindDeep("Mark")!.Active = false;
        // The jaws start at 70 degrees, nearly shut, and bounce flat within the first sixth of the
        // set clip; for the rest of it they lie open.
        clip.Animator
            .Add(new AnimationClip("set", SetSeconds, (pose, t) => Close(pose, 70 * (1 - Ease.OutBounce.At(Math.Min(6 * t, 1)))))
            {
                Next = "sink",
                Events = [(0, dust.Play)],
            })
            .Add(new AnimationClip("sink", SinkSeconds, (pose, t) => pose.Scale(steel, 1 - t))
            {
                Events = [(0, () => warning.Active = false)],
            })
            .Add(new AnimationClip(Clip.Snapping, 0.7f, Snap) { Events = [(0, sparks.Play)] });
        return root;

        // The second hinge is yawed by 180 degrees, so the same negative angle lifts both jaws
        // towards each other.
        SceneObject AddJaw(float yaw) =>
            steel.AddChild(new SceneObject("Hinge") { LocalEuler = new Vector3(0, yaw, 0) })
                .AddMesh("Jaw", Jaw, Material.Outlined, Vector3.Up * 0.18f);

        // Shut after 0.07 seconds, held until about 0.53, and flat again at 0.7.
        void Snap(Pose pose, float t) => Close(pose, Curve.Sample(t, [(0, 0), (0.1f, ShutDegrees), (0.75f, ShutDegrees), (1, 0)]));

        void Close(Pose pose, float degrees)
        {
            pose.Turn(far, -degrees, 0, 0);
            pose.Turn(near, -degrees, 0, 0);
        }
    }

    /// <summary>
    /// A point on the half circle in front of the hinge line: share 0 is at -X, 0.5 straight ahead
    /// at +Z, and 1 at +X.
    /// </summary>
    private static Vector3 OnJaw(float share) => Quaternion.Euler(0, 180 * share - 90, 0) * Vector3.Forward * Radius;
}
