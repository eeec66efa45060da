/*
 * Builds two moving platforms into a course and drives each with an Animator, whose clips turn a
 * share from 0 to 1 into offsets from where the platform was placed. The crane moves on demand:
 * each button holds its animator and a direction, and the clip for the way back is the way there
 * run backwards. The ferry loops by itself, and its deck trigger holds the passenger. Both
 * platforms have their origin in their upper surface, so at y 0 they are level with the buttons'
 * feet.
 */
namespace Rumpus.Content;

/// <summary>The two ways over the water: a container that a crane swings into the first gap, and a ferry across the second.</summary>
internal static class CourseCrossings
{
    private const float CraneSeconds = 2.5f;
    private const float BoomHeight = 5.5f;
    private const float FerrySeconds = 7;

    private static readonly Vector3 Bridge = new(0, 0, 28.5f);
    private static readonly Vector3 ContainerSize = new(3.4f, 1.4f, 4.7f);

    /// <summary>From the bridge to where the container hangs until it is sent for.</summary>
    private static readonly Vector3 Parked = new(-8, 1.6f, 0);

    private static readonly Mesh Container = new(() =>
        (Shape.RoundedBox(ContainerSize.X, ContainerSize.Y, ContainerSize.Z, 0.1f).Painted(Palette.Blue)
            + Shape.Many(7, i => Shape.RoundedBox(ContainerSize.X + 0.08f, ContainerSize.Y + 0.04f, 0.2f, 0.04f).At(0, 0, (i - 3) * 0.65f))
                .Painted(Palette.Sky)).At(0, -ContainerSize.Y / 2, 0));

    /// <summary>
    /// One unit long, so that the height scale set in Hang is the length.
    /// </summary>
    private static readonly Mesh Ropes = new(() => Shape.Cylinder(0.04f, 1, 6).Painted(Palette.Charcoal).At(1.55f, 0, 0).Mirrored());

    /// <summary>
    /// The posts run from 2 below the floor up to the boom at 5.5. At x -11 and 5 they clear the
    /// container, which sweeps from -9.7 to 1.7.
    /// </summary>
    private static readonly Mesh Gantry = new(() =>
        (Shape.Many(2, i => Shape.RoundedBox(0.7f, BoomHeight + 2, 0.7f, 0.1f).At(i * 16 - 11, BoomHeight / 2 - 1, 0))
            .Painted(Palette.Yellow).Striped(Vector3.Up, 0.9f, Palette.Charcoal)
            + Shape.RoundedBox(17.5f, 0.5f, 0.6f, 0.1f).Painted(Palette.Yellow).At(-3, BoomHeight, 0)));

    private static readonly Mesh[] Buttons = [.. new[] { Palette.Green, Palette.Red }.Select(color => new Mesh(() =>
        Shape.Cylinder(0.45f, 0.9f, bevel: 0.08f).Painted(Palette.Steel)
        + Shape.Ellipsoid(0.38f, 0.25f, 0.38f).Painted(color).At(0, 0.95f, 0)))];

    private static readonly Mesh Raft = new(() =>
        Shape.Many(5, i => Shape.RoundedBox(0.76f, 0.4f, 3.6f, 0.12f).Painted(i % 2 == 0 ? Palette.Wood : Palette.PaleWood)
            .At((i - 2) * 0.8f, -0.2f, 0))
        + Shape.Ellipsoid(0.85f, 0.85f, 1.7f).Painted(Palette.White).Striped(Vector3.Forward, 0.6f, Palette.Red)
            .At(1.2f, -1.15f, 0).Mirrored());

    public static void AddCrane(SceneObject course)
    {
        course.AddMesh("Gantry", Gantry, at: Bridge);
        var container = course.AddMesh("Container", Container, Material.Outlined, Bridge + Parked).Moving();
        container.Add(new BoxCollider { Size = ContainerSize, Center = Vector3.Down * ContainerSize.Y / 2 });
        var ropes = container.AddMesh("Ropes", Ropes);
        var crane = container.Add<Animator>()
            .Add("parked", 1, (pose, _) => Hang(pose, 0))
            .Add("MoveCrane", CraneSeconds, Hang)
            .Add("MoveCrane2", CraneSeconds, (pose, share) => Hang(pose, 1 - share));

        AddButton(course, crane, x: 3, isReverse: false);
        AddButton(course, crane, x: -3, isReverse: true);

        void Hang(Pose pose, float share)
        {
            // The drop starts at two thirds of the time and the sideways move ends at 1 / 1.4,
            // about 0.71, so the container is almost over the gap before it sinks. Run backwards,
            // it rises first.
            var drop = Parked.Y * float.SmoothStep(0, 1, float.Clamp01(3 * share - 2));
            pose.Move(container, new Vector3(-Parked.X * float.SmoothStep(0, 1, float.Clamp01(1.4f * share)), -drop, 0));
            // The ropes stand on the container's top, so they measure 5.5 - 1.6 = 3.9 while parked
            // and 5.5 once down, and meet the boom either way.
            pose.Scale(ropes, new Vector3(1, BoomHeight - Parked.Y + drop, 1));
        }
    }

    /// <summary>
    /// The clamped wave is still for 0.11 of a loop on either side of each turning point, so the
    /// ferry rests about 1.5 of its 7 seconds at each shore.
    /// </summary>
    public static void AddFerry(SceneObject course, SceneObject passenger)
    {
        const float crossing = 4.2f;
        var ferry = course.AddMesh("Ferry", Raft, Material.Outlined, new Vector3(0, 0, 36.9f)).Moving();
        ferry.Add(new BoxCollider { Size = new Vector3(4, 1, 3.6f), Center = Vector3.Down / 2 });
        ferry.AddTrigger("Deck", Vector3.Up, new Vector3(3, 2, 2.6f)).Add(new ParentPlayer { player = passenger });

        // The wave is cut off at both ends, so the ferry waits a moment at each shore.
        ferry.Add<Animator>().Add(
            "cross",
            FerrySeconds,
            (pose, share) => pose.Move(ferry, Vector3.Forward * crossing * float.Clamp01(0.5f - 0.65f * MathF.Cos(share * MathF.Tau))),
            loop: true);
    }

    private static void AddButton(SceneObject course, Animator crane, float x, bool isReverse)
    {
        var post = course.AddMesh("CraneButton", Buttons[isReverse ? 1 : 0], Material.Outlined, new Vector3(x, 0, 24.5f))
            .Solid(0.8f, 2, 0.8f);
        // The trigger is 0.9 wide around a post of 0.8, so it can be touched by pressing against
        // the post.
        post.AddTrigger("Button", Vector3.Up, new Vector3(0.9f))
            .Add(new CraneButton { blueContainer = crane, isReverseButton = isReverse, audioSource = post.AddSound(SoundNames.Button) });
    }
}
