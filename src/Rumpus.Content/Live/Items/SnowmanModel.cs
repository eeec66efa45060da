/*
 * Builds the snowman from a body mesh and two arms that hang from it, so a clip that moves the
 * body carries the arms along. The root holds the trigger and the kinematic body, and the clips
 * leave its transform alone. Idle and run are the same Sway with different strengths, and Enter
 * adds a spin and a swelling to it. Whole gives the same figure as a single shape, with no moving
 * parts.
 */
using static Rumpus.Content.ParticleKit;

namespace Rumpus.Content;

/// <summary>The snowman, a head taller than an animal and dressed to stand out against the snow. The object is at his foot.</summary>
internal static class SnowmanModel
{
    private const float TouchRadius = 1.2f;

    /// <summary>
    /// The ovoids also place what sits on them: buttons, scarf end, eyes and nose are given by
    /// angles on their surfaces and follow when these sizes change. The belly reaches 3 cm below
    /// the ground, and overlaps the face behind the scarf.
    /// </summary>
    private static readonly Ovoid Belly = new(new Vector3(0, 0.95f, 0), new Vector3(1.1f, 0.98f, 1.1f));
    private static readonly Ovoid Face = new(new Vector3(0, 2.35f, 0), new Vector3(0.82f, 0.74f, 0.8f));
    private static readonly Vector3 Shoulder = new(0.88f, 1.4f, 0);

    private static readonly Mesh BodyMesh = new(() => Body());
    /// <summary>
    /// An arm starts at its own origin, so placing that at the shoulder makes it swing from there.
    /// </summary>
    private static readonly Mesh RightArm = new(() => Arm());
    private static readonly Mesh LeftArm = new(() => Arm().Scaled(-1, 1, 1));

    /// <summary>
    /// Uses the same Body, Arm and Shoulder as Build, so a change to those shows in both.
    /// </summary>
    public static Shape Whole() => Body() + Arm().At(Shoulder).Mirrored();

    public static SceneObject Build()
    {
        var root = new SceneObject { Layer = Layers.RestingHelmet };
        root.Add(new RigidBody { IsKinematic = true });
        var body = root.AddMesh("Body", BodyMesh, Material.Outlined);
        var right = body.AddMesh("RightArm", RightArm, Material.Outlined, Shoulder);
        var left = body.AddMesh("LeftArm", LeftArm, Material.Outlined, Shoulder with { X = -Shoulder.X });
        // Made before the animator, because the entrance clip plays it through an event at time 0.
        var burst = root
            .AddEffect(Effect.Once("Arrival", Ring(Palette.Purple, 3.2f), Dust(Palette.White, 12, 1.4f, 2.2f), Snow(12, 2.5f).At(2)))
            .WithSound(SoundNames.Magic);
        // Hangs from the root and not from the body, so it doesn't hop or lean with him.
        root.AddChild(Effect.Constant(
            "Lure",
            Twinkles(0, 1.5f, Palette.Gold, Palette.Pink).At(1.8f).Following().Streaming(5),
            Ring(Palette.Gold, 2.4f, 1).Following().Streaming(1.2f).At(0.1f)));

        return root.With(new Snowman
        {
            m_CharacterController = root.Add(
                new CapsuleCollider { IsTrigger = true, Radius = TouchRadius, Height = 3.4f, Center = Vector3.Up * 1.7f }),
            m_Animator = root.Add<Animator>()
                .Add(Snowman.IdleState, 1.2f, (pose, t) => Sway(pose, t, hop: 0, lean: 3, wave: 14), loop: true)
                .Add(Snowman.RunState, 0.7f, (pose, t) => Sway(pose, t, hop: 0.4f, lean: 10, wave: 32), loop: true)
                .Add(new AnimationClip(Snowman.EnterState, Snowman.EntranceSeconds, Enter) { Events = [(0, burst.Play)] }),
        });

        // One cycle is a lean to each side with a hop in each. The squash runs at twice the pace:
        // at t = 0 he is on the ground, 5% wider and lower, and at t = 0.25 he is at the top of
        // the hop, 5% narrower and taller. It all ends as it began, so the loops close.
        void Sway(Pose pose, float t, float hop, float lean, float wave)
        {
            var swing = MathF.Sin(t * MathF.Tau);
            var squash = 0.05f * MathF.Cos(2 * t * MathF.Tau);
            pose.Move(body, Vector3.Up * hop * MathF.Abs(swing));
            pose.Turn(body, 0, 0, lean * swing);
            pose.Scale(body, new Vector3(1 + squash, 1 - squash, 1 + squash));
            // The arms point opposite ways, so the same angle raises one while it lowers the
            // other.
            pose.Turn(right, 0, 0, wave * swing);
            pose.Turn(left, 0, 0, wave * swing);
        }

        void Enter(Pose pose, float t)
        {
            // Two whole cycles, so the arms are level again at the end, as at the start of the
            // other clips.
            Sway(pose, t * 2, hop: 0, lean: 0, wave: 35);
            pose.Scale(body, Ease.OutElastic.At(t));
            // The turn is over at half time, while the swelling goes on to the end.
            pose.Turn(body, 0, 360 * Ease.OutCubic.At(float.Clamp01(2 * t)), 0);
        }
    }

    private static Shape Body() =>
        Belly.Solid(18).Painted(Palette.Ice, Palette.White)
        + Shape.Many(3, i => Shape.Sphere(0.11f, 6).At(Belly.Point(0, 30 - 22 * i))).Painted(Palette.Ink)
        + Face.Solid(18).Painted(Palette.White)
        + (Face.Stick(Eye(), 22, 14) + Face.Stick(Decal.Oval(0.14f, 0.09f, Palette.Pink), 42, -8)).Mirrored()
        + Face.Stick(Decal.Stroke(0.5f, 0.08f, -0.09f, Palette.Ink), 0, -17)
        + Shape.Cone(0.13f, 0.6f, 8, 0.03f).Pointing(Vector3.Forward).At(Face.Point(0, 0, -0.05f)).Painted(Palette.Orange)
        + Shape.Torus(0.66f, 0.19f).At(0, 1.78f, 0).Painted(Palette.Red)
        + Shape.Capsule(Belly.Point(38, 50, 0.1f), Belly.Point(34, 8, 0.05f), 0.14f, 0.19f, 8).Painted(Palette.Red)
        + Hat().Turned(-14, 0, 10).At(-0.08f, 2.9f, -0.14f);

    private static Shape Eye() =>
        Decal.Layered(Decal.Oval(0.11f, 0.15f, Palette.Ink), Decal.Oval(0.04f, 0.05f, Color.White).At(0.02f, 0.05f, 0));

    private static Shape Hat() => Shape.Cylinder(0.72f, 0.1f, 16, 0.04f).Painted(Palette.Blue)
        + Shape.Cylinder(0.48f, 0.7f, 16, 0.07f).Painted(Palette.Blue)
        + Shape.Cylinder(0.5f, 0.18f, 16).At(0, 0.1f, 0).Painted(Palette.Gold);

    private static Shape Arm() => Shape.Capsule(Vector3.Zero, new(0.75f, 0.4f, 0), 0.08f, sides: 6).Painted(Palette.DarkWood)
        + (Shape.Sphere(0.21f, 8).At(0.85f, 0.46f, 0) + Shape.Sphere(0.1f, 6).At(0.72f, 0.66f, 0)).Painted(Palette.Red);
}
