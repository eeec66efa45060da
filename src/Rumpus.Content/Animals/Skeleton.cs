namespace Rumpus.Content;

/// <summary>The one skeleton. Places are measured from between the feet, facing +z; at rest no bone is turned.</summary>
public static class Skeleton
{
    public const float Height = 2;

    /// <summary>Of the upright capsule that holds the torso and the head.</summary>
    public const float Radius = 0.5f;

    private static readonly Vector3 Reflect = new(-1, 1, 1);
    private static readonly Vector3 Shoulder = new(0.38f, 1.04f, 0);
    private static readonly Vector3 Elbow = new(0.53f, 0.91f, 0.02f);
    private static readonly Vector3 Hand = new(0.66f, 0.76f, 0.06f);
    private static readonly Vector3 Hip = new(0.22f, 0.48f, 0);
    private static readonly Vector3 Ankle = new(0.23f, 0.17f, 0);
    private static readonly Vector3 Ear = new(0.36f, 1.84f, 0);

    private static readonly Segment[] Segments =
    [
        new(Bone.Root, null, new(0, 1, 0)),
        new(Bone.Body, Bone.Root, new(0, 0.55f, 0), new(0, 0.85f, 0), 0.46f),
        new(Bone.Head, Bone.Body, new(0, 1.18f, 0), new(0, 1.57f, 0), 0.42f),
        new(Bone.LeftArm, Bone.Body, Shoulder * Reflect, Elbow * Reflect, 0.13f),
        new(Bone.LeftForearm, Bone.LeftArm, Elbow * Reflect, Hand * Reflect, 0.14f),
        new(Bone.RightArm, Bone.Body, Shoulder, Elbow, 0.13f),
        new(Bone.RightForearm, Bone.RightArm, Elbow, Hand, 0.14f),
        new(Bone.LeftLeg, Bone.Body, Hip * Reflect, Ankle * Reflect, 0.17f),
        new(Bone.RightLeg, Bone.Body, Hip, Ankle, 0.17f),
        new(Bone.LeftHand, Bone.LeftForearm, Hand * Reflect),
        new(Bone.RightHand, Bone.RightForearm, Hand),
        new(Bone.Tail, Bone.Body, new(0, 0.58f, -0.36f)),
        new(Bone.Eyes, Bone.Head, new(0, 1.62f, 0.4f)),
        new(Bone.LeftEar, Bone.Head, Ear * Reflect),
        new(Bone.RightEar, Bone.Head, Ear),
        new(Bone.Snout, Bone.Head, new(0, 1.48f, 0.4f)),
    ];

    /// <summary>In the order of <see cref="Bone"/>.</summary>
    public static IReadOnlyList<Segment> All => Segments;

    /// <summary>The bones that swing loose in a ragdoll, the head first. The others only follow the animation.</summary>
    public static IReadOnlyList<Bone> Limbs { get; } =
        [Bone.Head, Bone.LeftArm, Bone.LeftForearm, Bone.RightArm, Bone.RightForearm, Bone.LeftLeg, Bone.RightLeg];

    public static Segment Of(Bone bone) => Segments[(int)bone];

    /// <summary>
    /// A bone turns about its pivot; its flesh is a ball of the radius at its end. Eyes, ears and snout move with the kind.
    /// </summary>
    public sealed record Segment(Bone Bone, Bone? Parent, Vector3 Pivot, Vector3 End = default, float Radius = 0);
}
