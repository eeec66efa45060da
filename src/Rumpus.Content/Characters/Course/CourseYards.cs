/*
 * Builds the two puzzle yards and links each puzzle to its door. In the first, three numbered
 * plates and blocks feed an OpenDoor component; in the second, a trigger in the hoop's mouth holds
 * the sliding door. AddDoor makes both doors in the same way, differing only in name, place,
 * animation state and travel. All positions are relative to the course object, except the hoop's
 * posts and mouth, which hang from the hoop.
 */
namespace Rumpus.Content;

/// <summary>The two yards, each with a puzzle that opens its door.</summary>
internal static class CourseYards
{
    private const float BlockSize = 1.3f;
    private const float BallRadius = 0.75f;
    private const float DoorHeight = 2.2f;
    private const float HoopRadius = 1.6f;

    /// <summary>
    /// The index ties everything together: colour, mesh, plate and start position share it, and the
    /// pips and both component numbers are index + 1. OpenDoor takes exactly three plates, so a
    /// fourth colour needs changes there too.
    /// </summary>
    private static readonly Color[] BlockColors = [Palette.Red, Palette.Yellow, Palette.Blue];

    private static readonly Mesh[] Blocks = [.. BlockColors.Select((color, i) => new Mesh(() =>
        Shape.RoundedBox(BlockSize, BlockSize, BlockSize, 0.16f, 2).Painted(color) + Pips(i + 1).At(0, BlockSize / 2, 0)))];

    private static readonly Mesh[] Plates = [.. BlockColors.Select((color, i) => new Mesh(() =>
        Shape.RoundedBox(2.8f, 0.08f, 2.8f, 0.04f).Painted(Palette.Cream) + Shape.RoundedBox(2.3f, 0.12f, 2.3f, 0.05f).Painted(color)
        + Pips(i + 1).At(0, 0.05f, 0)))];

    /// <summary>
    /// Six planks 0.64 apart make a door 3.8 wide, just under the 4-unit opening that its collider
    /// fills.
    /// </summary>
    private static readonly Mesh Door = new(() =>
        Shape.Many(6, i => Shape.RoundedBox(0.6f, DoorHeight, 0.3f, 0.1f).Painted(i % 2 == 0 ? Palette.Wood : Palette.PaleWood)
            .At((i - 2.5f) * 0.64f, DoorHeight / 2, 0))
        + Shape.Many(2, i => Shape.RoundedBox(3.8f, 0.25f, 0.44f, 0.08f).Painted(Palette.DarkWood).At(0, 0.5f + i * 1.1f, 0)));

    private static readonly Mesh DoorPosts = new(() =>
        (Shape.Cylinder(0.36f, 2.5f, bevel: 0.08f).Painted(Palette.Cream) + Shape.Sphere(0.38f).Painted(Palette.Orange).At(0, 2.75f, 0))
        .At(CourseGrounds.DoorWidth / 2 + 0.2f, 0, -0.5f).Mirrored());

    private static readonly Mesh Ball = new(() =>
        Shape.Sphere(BallRadius, 16).Painted(Palette.White).Striped(Vector3.Right, 0.3f, Palette.Orange));

    private static readonly Mesh Hoop = new(() =>
        Shape.Tube([new(-HoopRadius, 0, 0), new(-HoopRadius, 2, 0), new(0, 3.1f, 0), new(HoopRadius, 2, 0), new(HoopRadius, 0, 0)], 0.17f)
            .Painted(Palette.White).Striped(Vector3.Up, 0.45f, Palette.Red));

    public static void AddBlockYard(SceneObject course)
    {
        float[] plateX = [-6, -2.9f, 5];
        // The first two blocks start in line with their plates, so a straight push forward is
        // enough; the third must also go 1.5 to the right.
        Vector3[] blockAt = [new(-6, 0, -3), new(-2.9f, 0, -1), new(3.5f, 0, -4)];
        var plates = new BlockTrigger[BlockColors.Length];
        for (var i = 0; i < plates.Length; i++)
        {
            var at = new Vector3(plateX[i], 0, 3);
            course.AddMesh("Plate", Plates[i], at: at);
            // The trigger is narrower than the 2.8 plate: a block 1.3 wide touches it once its
            // centre is within 1.45 of the plate's. The closest plates are 3.1 apart, so one block
            // cannot touch two triggers at once.
            plates[i] = course.AddTrigger($"Plate{i + 1}", at, new Vector3(1.6f, 1, 1.6f)).Add(new BlockTrigger { triggerNumber = i + 1 });

            var block = course.AddMesh($"Block{i + 1}", Blocks[i], Material.Outlined, blockAt[i] + Vector3.Up * BlockSize / 2);
            (block.Layer, block.Tag) = (Layers.Grabbable, Tags.CanBeGrabbed);
            // Frozen rotation keeps a shoved block upright and square to its plate.
            block.Add(new RigidBody { Mass = 2, Constraints = BodyConstraints.FreezeRotation, Drag = 3 });
            block.Add(new BoxCollider { Size = new Vector3(BlockSize) });
            block.Add(new blockType { blockNumber = i + 1 });
        }

        // Sinks by 2.3, which puts the top of the 2.2 door 0.1 below the ground.
        var door = AddDoor(course, "Door", CourseGrounds.FirstDoorZ, "Open", Vector3.Down * (DoorHeight + 0.1f)).AddParameters("DoorSpeed");
        course.Add(new OpenDoor
        {
            trigger1 = plates[0],
            trigger2 = plates[1],
            trigger3 = plates[2],
            door = door,
            audioSource = door.Object.AddSound(SoundNames.Magic),
        });
    }

    public static void AddBallYard(SceneObject course)
    {
        var ball = course.AddMesh("Ball", Ball, Material.Outlined, new Vector3(3, BallRadius, 10));
        (ball.Layer, ball.Tag) = (Layers.Ball, Tags.CanBeGrabbed);
        ball.Add(new RigidBody { Bounciness = 0.5f, Drag = 0.6f, AngularDrag = 1 });
        ball.Add(new SphereCollider { Radius = BallRadius });

        var hoop = course.AddMesh("Hoop", Hoop, Material.Outlined, new Vector3(5, 0, 14.5f));
        // Only the legs are solid. They leave 2.9 between them for a ball 1.5 across.
        hoop.AddChild("Post", Vector3.Left * HoopRadius).Solid(0.3f, 2, 0.3f);
        hoop.AddChild("Post", Vector3.Right * HoopRadius).Solid(0.3f, 2, 0.3f);
        // The mouth is a thin sheet between the legs, from the ground up to height 2. Its door
        // slides left by its full width, which clears the opening.
        hoop.AddTrigger("Mouth", Vector3.Up, new Vector3(1.4f, 2, 0.1f)).Add(new DunkTrigger
        {
            slideDoor = AddDoor(course, "SlideDoor", CourseGrounds.SecondDoorZ, "slideOpen", Vector3.Left * CourseGrounds.DoorWidth),
            audioSource = hoop.AddSound(SoundNames.Fanfare),
        });
    }

    private static Animator AddDoor(SceneObject course, string name, float z, string state, Vector3 travel)
    {
        course.AddMesh("DoorPosts", DoorPosts, at: Vector3.Forward * z);
        var door = course.AddMesh(name, Door, Material.Outlined, Vector3.Forward * z)
            .Solid(CourseGrounds.DoorWidth, DoorHeight, 0.5f).Moving();
        // Share runs from 0 to 1 and is eased at both ends: a quarter of the way through, the door
        // has gone only about 0.16 of its travel.
        return door.Add<Animator>()
            .Add(AnimationClip.Rest("shut"))
            .Add(state, 1, (pose, share) => pose.Move(door, travel * float.SmoothStep(0, 1, share)));
    }

    /// <summary>
    /// Sets the pips on a diagonal about the centre, as on a die: three lie at -0.32, 0 and 0.32,
    /// two at -0.16 and 0.16.
    /// </summary>
    private static Shape Pips(int count) =>
        Shape.Many(count, i => Shape.Ellipsoid(0.15f, 0.04f, 0.15f, 8).At(new Vector3(0.32f, 0, 0.32f) * (i - (count - 1) / 2f)))
            .Painted(Palette.White);
}
