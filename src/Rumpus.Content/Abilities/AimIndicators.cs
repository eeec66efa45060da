/*
 * Lays two flat marks at the animal's feet and gives them length, width and colour from the state
 * of its skills. Add makes both objects, hidden, and puts this component on the arrow's object,
 * from where it moves the circle as well. OnEnable draws the reach back to its shortest, and each
 * OnPresent lets it grow towards the reach of the strike that a release would now bring. Arrow and
 * circle share that one figure, so they end at the same distance.
 */
namespace Rumpus.Content;

/// <summary>The marks on the ground while the local animal charges: an arrow for the way, and a circle for the reach.</summary>
internal sealed class AimIndicators(CharacterObj model, SceneObject arrow, SceneObject circle) : Component
{
    private const float Lift = 0.06f;
    private const float FromFeet = 0.9f;
    private const float HeadLength = 1.2f;
    /// <summary>
    /// Units of reach per second: growing from 2.1 to 8 takes about 0.15 seconds.
    /// </summary>
    private const float GrowthPerSecond = 40;

    private static readonly Color Underlay = Palette.Ink.WithAlpha(0.7f);
    private static readonly Material Paint = Material.Overlay with { IsTwoSided = true };

    // The dark underlay keeps the arrow plain on sand and snow.
    private static readonly Mesh Shaft = new(() => Strip(1, Underlay) + Strip(0.76f, Color.White).At(0, 0.01f, 0));
    private static readonly Mesh Head = new(() =>
        Tip(2.4f, HeadLength + 0.3f, Underlay).At(0, 0.02f, -0.12f) + Tip(1.9f, HeadLength, Color.White).At(0, 0.03f, 0));

    /// <summary>
    /// The outer radius is 1, so scaling the circle by the reach gives its radius directly. The
    /// inner band fades from 0.22 at its outer edge to nothing at 0.8.
    /// </summary>
    private static readonly Mesh Rim = new(() => Shape.Ring(0.985f, 1, 64).Painted(Color.White.WithAlpha(0.8f))
        + Shape.Ring(0.8f, 0.985f, 64).Painted(point => Color.White.WithAlpha(point.Length() > 0.9f ? 0.22f : 0)));

    private readonly MeshRenderer _shaft = arrow.AddMesh("Shaft", Shaft, Paint).Require<MeshRenderer>();
    private readonly MeshRenderer _head = arrow.AddMesh("Head", Head, Paint).Require<MeshRenderer>();
    private readonly MeshRenderer _rim = circle.Add(new MeshRenderer(Rim, Paint));
    private float _reach;

    public static void Add(CharacterObj model)
    {
        model.angleMissile = model.Object.AddChild(new SceneObject("angleMissile") { Active = false }).Add<AngleMissile>();
        model.rangeIndicator = model.Object.AddChild(new SceneObject("rangeIndicator") { Active = false }).Add<RangeIndicator>();
        model.angleMissile.Object.Add(new AimIndicators(model, model.angleMissile.Object, model.rangeIndicator.Object));
    }

    /// <summary>
    /// The shortest arrow is the gap before the feet plus the head, 0.9 + 1.2 = 2.1, which leaves
    /// no length for the shaft.
    /// </summary>
    protected override void OnEnable() => _reach = FromFeet + HeadLength;

    protected override void OnPresent()
    {
        var skills = model.CharacterControl.NewskillStates;
        var isHeavy = skills.GetValueOrDefault(SkillId.Aimed) is GatherSkill { IsHeavy: true };
        // The heavy reach is read from the dash row, so a heavy charge needs that row among the
        // skills.
        var reach = isHeavy ? skills[SkillId.HeavyStrike].skillDatas.usefor : AnotherGrassSkillTouch.Reach;
        _reach = float.MoveTowards(_reach, reach, GrowthPerSecond * Clock.Delta);

        var feet = model.Chicken_Ragdoll_Transform;
        arrow.Position = circle.Position = feet.Position + Vector3.Up * Lift;
        arrow.Rotation = Quaternion.LookRotation(feet.Forward.Flat);
        circle.LocalScale = new Vector3(_reach, 1, _reach);
        _shaft.Object.LocalPosition = Vector3.Forward * FromFeet;
        // The shaft fills what gap and head leave: a reach of 8 gives 5.9, running from 0.9 to
        // 6.8, where the head begins. The floor of 0.01 keeps the scale above zero.
        _shaft.Object.LocalScale = new Vector3(1, 1, MathF.Max(_reach - FromFeet - HeadLength, 0.01f));
        _head.Object.LocalPosition = Vector3.Forward * (_reach - HeadLength);

        var aim = model.angleMissile!;
        // Progress of 0.5 gives yellow, 0.75 the halfway mix and 1 full red.
        var charged = isHeavy ? Color.Lerp(Palette.Yellow, Color.Hex(0xFF2A1C), aim.Progress * 2 - 1) : Color.White;
        _shaft.Tint = _head.Tint = _rim.Tint = aim.CancelShare >= 1 ? Palette.Charcoal.WithAlpha(0.5f) : charged;
    }

    private static Shape Strip(float width, Color color) =>
        Shape.Quad(width, 1).At(0, 0, 0.5f).Painted(point => color.WithAlpha(color.A * (0.2f + 0.8f * point.Z)));

    /// <summary>
    /// At v = 0 the width shrinks to nothing at the far end, and at v = 1 it is full at z = 0,
    /// which makes a triangle pointing forward.
    /// </summary>
    private static Shape Tip(float width, float length, Color color) =>
        Shape.Surface(1, 1, (u, v) => new Vector3((u - 0.5f) * width * v, 0, (1 - v) * length)).Painted(color);
}
