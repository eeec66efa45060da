namespace Rumpus.Content;

/// <summary>
/// The modelling of one kind of animal. Every piece is shaped where it stands at rest, measured from between the feet;
/// ears, arms and legs are shaped on the right and reflected.
/// </summary>
internal abstract partial class AnimalLook
{
    protected static readonly Color Blush = Color.Hex(0xFF9DA8);

    /// <summary>Sinks the top of the arm into the torso, for round shoulders.</summary>
    protected static readonly Vector3 ShoulderDrop = new(0.07f, 0.01f, 0);

    private static readonly AnimalLook[] ByAnimal =
    [
        new ElephantLook(), new TortoiseLook(), new FlamingoLook(), new OstrichLook(), new PandaLook(),
        new AlpacaLook(), new KoalaLook(), new DeerLook(), new TigerLook(), new PigeonLook(),
    ];

    public virtual Ovoid Skull => new(new(0, 1.56f, 0.02f), new(0.53f, 0.44f, 0.46f));

    /// <summary>The ground of its portrait.</summary>
    public abstract Color Backdrop { get; }

    /// <summary>Brings heads of every size to fill the badge alike.</summary>
    public virtual float PortraitZoom => MathF.Sqrt(0.95f / Skull.Radii.X);

    protected static Vector3 Shoulder => Skeleton.Of(Bone.RightArm).Pivot;

    protected static Vector3 Elbow => Skeleton.Of(Bone.RightForearm).Pivot;

    protected static Vector3 Hand => Skeleton.Of(Bone.RightHand).Pivot;

    protected static Vector3 Hip => Skeleton.Of(Bone.RightLeg).Pivot;

    protected static Vector3 Ankle => Skeleton.Of(Bone.RightLeg).End;

    protected virtual Ovoid Torso => new(new(0, 0.78f, 0), new(0.49f, 0.49f, 0.45f));

    protected abstract Color Coat { get; }

    protected virtual Color Sleeve => Coat;

    protected virtual Color Paw => Sleeve;

    protected virtual Vector3 EarRoot => Skull.Point(70, 42);

    public static AnimalLook Of(Animal animal) => ByAnimal[(int)animal];

    public Vector3 PivotOf(Bone bone) => bone switch
    {
        Bone.Eyes => Skull.Point(0, EyeSpot.Pitch),
        Bone.Snout => Skull.Point(0, -10),
        Bone.RightEar => EarRoot,
        Bone.LeftEar => EarRoot with { X = -EarRoot.X },
        _ => Skeleton.Of(bone).Pivot,
    };

    /// <summary>In the bone's own space; null for a bone that carries nothing.</summary>
    public Mesh? MeshOf(Bone bone, Expression expression = Expression.Open) =>
        RecipeOf(bone, expression) is { } recipe ? Mesh.Shared((this, bone, expression), () => recipe().At(-PivotOf(bone))) : null;

    /// <summary>The given bones at rest, as one shape.</summary>
    public Shape ShapeOf(IEnumerable<Bone> bones, Expression expression) =>
        Shape.Merge(bones.Select(bone => RecipeOf(bone, expression)?.Invoke() ?? Shape.Empty));

    protected static Shape Ball(float radius, Vector3 at, Color color, int sides = 10) => Shape.Sphere(radius, sides).At(at).Painted(color);

    /// <summary>An ear that faces forward, with a coloured hollow, centred on the origin.</summary>
    protected static Shape Dish(float width, float height, float depth, Color outer, Color inner, int sides = 16) => Shape
        .Puffed(Curves.Oval(1, 1, sides), 2).Painted(outer).PaintedWhere(point => point.Z > 0.7f, inner).Scaled(width, height, depth);

    /// <summary>A button nose over a cat's smile, on a muzzle.</summary>
    protected static Shape Muzzle(Ovoid muzzle, Color color, Color nose, float noseWidth = 0.075f) =>
        muzzle.Solid(12).Painted(color)
        + Shape.Ellipsoid(noseWidth, noseWidth * 0.68f, 0.05f, 8).At(muzzle.Point(0, 26)).Painted(nose)
        + muzzle.Stick(Decal.Stroke(0.1f, 0.02f, -0.035f, Palette.Ink).At(0.048f, 0, 0).Mirrored(), 0, -4);

    protected Shape Cheeks(float yaw = 47, float pitch = -12, float size = 0.075f) =>
        Skull.Stick(Decal.Oval(size, size * 0.68f, Blush, 10).At(0, 0, 0.004f), yaw, pitch).Mirrored();

    protected Shape Belly(Color color) => Torso.Stick(Decal.Oval(0.3f, 0.31f, color, 18), 0, -4);

    protected abstract Shape Body();

    protected abstract Shape Head();

    protected abstract Shape Snout();

    protected abstract Shape Tail();

    /// <summary>Null for a kind without ears.</summary>
    protected virtual Func<Shape>? Ear => null;

    protected virtual Shape UpperArm() => Shape.Capsule(Shoulder - ShoulderDrop, Elbow, 0.125f, 0.128f, 8).Painted(Sleeve);

    protected virtual Shape Forearm() => Shape.Capsule(Elbow, Hand, 0.13f, 0.155f).Painted(Sleeve)
        .PaintedWhere(point => Vector3.Dot(point - Hand, (Hand - Elbow).Normalized) > 0, Paw);

    protected virtual Shape Leg() => Shape.Capsule(Hip, Ankle, 0.2f, 0.15f, 8).Painted(Sleeve)
        + Shape.Ellipsoid(0.175f, 0.12f, 0.23f, 10).At(Ankle.X, 0.11f, 0.07f).Painted(Paw);

    private static Func<Shape>? Left(Func<Shape>? right) => right is null ? null : () => right().Scaled(-1, 1, 1);

    private Func<Shape>? RecipeOf(Bone bone, Expression expression) => bone switch
    {
        Bone.Body => Body,
        Bone.Head => Head,
        Bone.Snout => Snout,
        Bone.Tail => Tail,
        Bone.Eyes => () => Eyes(expression),
        Bone.RightEar => Ear,
        Bone.LeftEar => Left(Ear),
        Bone.RightArm => UpperArm,
        Bone.LeftArm => Left(UpperArm),
        Bone.RightForearm => Forearm,
        Bone.LeftForearm => Left(Forearm),
        Bone.RightLeg => Leg,
        Bone.LeftLeg => Left(Leg),
        _ => null,
    };
}
