/*
 * Builds the squirrel with its animations and hands them to a SquirrelNPC. Build makes a root with
 * a child that turns, the constructor hangs the body on that child, and Animate gives the root an
 * Animator whose clips pose the parts kept in the fields. Head, tail, feet and fruit are children
 * of the body, so a move or tilt of the body carries them along. The speech bubble hangs from the
 * root instead, so the poses of the body leave it alone.
 */
namespace Rumpus.Content;

/// <summary>The squirrel: all tail and cheek.</summary>
internal sealed class SquirrelModel
{
    private const float Size = 1.15f;

    private static readonly Color Fur = Color.Hex(0xD9692B);
    private static readonly Color Belly = Color.Hex(0xFFEBC8);

    private static readonly Mesh Torso = new(() =>
    {
        // One ovoid both makes the solid and places the belly patch, so the patch stays on the
        // surface if the size changes.
        var trunk = new Ovoid(new(0, 0.62f, 0), new(0.48f, 0.55f, 0.44f));
        return trunk.Solid(12).Painted(Fur) + trunk.Stick(Decal.Oval(0.3f, 0.36f, Belly), 0, -5)
            + Shape.Capsule(new(0.38f, 0.88f, 0.1f), new(0.42f, 0.72f, 0.55f), 0.12f, sides: 8).Painted(Fur).Mirrored();
    });

    private static readonly Mesh Head = new(() =>
    {
        var skull = new Ovoid(new(0, 0.36f, 0.05f), new(0.52f, 0.45f, 0.47f));
        var eye = Decal.Layered(Decal.Oval(0.125f, 0.155f, Palette.White), Decal.Oval(0.09f, 0.12f, Palette.Ink),
            Decal.Oval(0.035f, 0.04f, Color.White).At(0.02f, 0.05f, 0));
        var ear = Shape.Ellipsoid(0.15f, 0.26f, 0.08f, 8).Painted(Fur)
            + Shape.Ellipsoid(0.08f, 0.16f, 0.04f, 6).Painted(Palette.Pink).At(0, 0, 0.06f)
            + Shape.Cone(0.07f, 0.24f, 5).Painted(Palette.DarkWood).At(0, 0.2f, 0);
        var side = skull.Stick(eye, 27, 14) + ear.Turned(0, 0, -14).At(0.31f, 0.87f, 0)
            + Shape.Sphere(0.22f, 10).Painted(Belly).At(0.2f, 0.19f, 0.34f);
        return skull.Solid(14).Painted(Fur) + side.Mirrored() + Shape.Sphere(0.075f, 6).Painted(Palette.Ink).At(0, 0.32f, 0.54f)
            + Shape.RoundedBox(0.17f, 0.17f, 0.05f, 0.02f).Painted(Color.White).At(0, 0.06f, 0.5f);
    });

    /// <summary>
    /// The second list holds one radius for each point of the first, so the two must change
    /// together.
    /// </summary>
    private static readonly Mesh Tail = new(() => Shape
        .Tube([default, new(0, 0.2f, -0.5f), new(0, 0.9f, -0.65f), new(0, 1.55f, -0.6f), new(0, 1.75f, -1.05f), new(0, 1.45f, -1.3f)],
            [0.14f, 0.3f, 0.46f, 0.48f, 0.34f, 0.14f], 10, 2)
        .Painted(Fur.Darken(0.1f), Color.Hex(0xFFB062)));

    private static readonly Mesh Foot = new(() => Shape.Ellipsoid(0.17f, 0.12f, 0.3f, 8).Painted(Fur.Darken(0.25f)).At(0, 0.1f, 0.12f));

    private readonly SceneObject _body;
    private readonly SceneObject _head;
    private readonly SceneObject _tail;
    private readonly SceneObject[] _feet;
    private readonly SceneObject _fruit;

    private SquirrelModel(SceneObject turning)
    {
        _body = turning.AddMesh("Body", Torso, Material.Outlined);
        _body.LocalScale = new Vector3(Size);
        _head = _body.AddMesh("Head", Head, Material.Outlined, Vector3.Up * 0.98f);
        _tail = _body.AddMesh("Tail", Tail, Material.Outlined, new Vector3(0, 0.35f, -0.3f));
        _feet = [.. new[] { -0.28f, 0.28f }.Select(x => _body.AddMesh("Foot", Foot, Material.Outlined, Vector3.Right * x))];
        _fruit = _body.AddMesh("anima_fruit", FruitModels.Golden, Material.Outlined, new Vector3(0, 0.62f, 0.78f));
        _fruit.LocalScale = new Vector3(0.52f);
    }

    public static SceneObject Build()
    {
        var root = new SceneObject { LocalPosition = Clearing.Centre + Vector3.Forward * (Clearing.Reach - 1.5f) };
        var turning = root.AddChild("mod");
        var model = new SquirrelModel(turning);
        var speech = root.AddWorldCanvas("Speech", Vector3.Up * 3.9f, metresPerUnit: 0.012f)
            .AddTile(430, 96).Named("text_qipao").PopsIn().Hidden();
        speech.AddImage(Skins.BubbleTail, 48, 40).At(Anchor.Bottom, 0, -7);
        var taunt = Say("打我呀，打到就掉果子！");
        // This Animator sits on the taunt but scales the bubble around it. The still clip is a
        // state in which the bubble does not pulse.
        taunt.Object.Add<Animator>().Add(AnimationClip.Rest("still"))
            .Add(SquirrelNPC.Floating, 1.2f, (pose, t) => pose.Scale(speech, 0.8f + 0.03f * MathF.Sin(t * MathF.Tau)), loop: true);
        // The initialiser runs before the component is added, so collider, Animator and sight are
        // already in place when the SquirrelNPC joins the root.
        return root.With(new SquirrelNPC
        {
            param = new SquirrelNPC.Param
            {
                speed = 15,
                magnitude = 2,
                moveCenter = Clearing.Centre,
                moveDistance = 15,
                coll = root.Add(new CapsuleCollider { IsTrigger = true, Center = Vector3.Up, Radius = 0.9f, Height = 2.2f }),
                animator = model.Animate(root),
                mod = turning,
                fruitFly = root.AddChild("fruitFly", Vector3.Up * 1.5f),
                anima_fruit = model._fruit,
                lockOn = root.AddSight(1.1f),
                text_qipao = speech,
                texts = [Say("嘿嘿，大果子归我啦！"), Say("呜……果子还给你们……"), taunt],
            },
        });

        // The lines share one spot in the bubble and start hidden, so they would overlap if two
        // were shown at once.
        Label Say(string text) => speech.AddText(text, 40, width: 390).At(0, 3).Hidden();
    }

    private Animator Animate(SceneObject root)
    {
        var voice = root.Add(new AudioSource { IsSpatial = true });
        var stars = root.AddEffect(ItemEffects.Impact(Palette.Yellow)).WithSound(SoundNames.Squirrel, voice);
        stars.Object.LocalPosition = Vector3.Up * 1.3f;
        (float, Action) chatter = (0, () => AudioManager.Instance.PlaySound(SoundNames.Squirrel, voice));
        return root.Add<Animator>().AddParameters(SquirrelNPC.IsRun)
            .Add(SquirrelNPC.Standing, 0.5f, Tremble, loop: true)
            .Add(SquirrelNPC.RunningEmptyHanded, 0.3f, Bound, loop: true)
            .Add(SquirrelNPC.Running, 0.38f, (pose, t) =>
            {
                // The flag is read on every frame of the clip, so one state serves for running and
                // for nibbling and can switch midway. Flinching leads back here and so comes out
                // in whichever of the two applies.
                if (pose.Animator.GetBool(SquirrelNPC.IsRun))
                {
                    Bound(pose, t);
                }
                else
                {
                    Nibble(pose, t);
                }
            }, loop: true)
            .Add(new AnimationClip(SquirrelNPC.ShowingOff, 2, ShowOff) { Events = [chatter] })
            .Add(new AnimationClip(SquirrelNPC.Flinching, 0.4f, Flinch) { Next = SquirrelNPC.Running, Events = [(0, stars.Play)] })
            .Add(new AnimationClip(SquirrelNPC.Dying, 3, KeelOver) { Events = [chatter] });
    }

    /// <summary>
    /// One hop per loop. The height follows half a sine wave, from 0 up to 0.45 and back, while the
    /// tilt, between 2 and 22 degrees, and the limbs follow a whole one, so everything meets at the
    /// seam. Both feet swing together.
    /// </summary>
    private void Bound(Pose pose, float t)
    {
        var (sin, cos) = MathF.SinCos(t * MathF.Tau);
        pose.Move(_body, Vector3.Up * 0.45f * MathF.Sin(t * MathF.PI));
        pose.Turn(_body, 12 - 10 * sin, 0, 0);
        pose.Turn(_tail, -20 + 16 * cos, 0, 0);
        pose.Turn(_feet[0], 40 * sin, 0, 0);
        pose.Turn(_feet[1], 40 * sin, 0, 0);
    }

    private void Nibble(Pose pose, float t)
    {
        pose.Turn(_head, 8 + 7 * MathF.Sin(t * MathF.Tau), 0, 0);
        // A swing of the tail takes about 1.6 seconds but the clip only 0.38, so it runs on the
        // clock; driven by t, it would jump at each loop.
        pose.Turn(_tail, 0, 0, 12 * MathF.Sin(4 * Clock.Time));
    }

    private void Tremble(Pose pose, float t)
    {
        // Four whole shakes fit into the loop, so t will do here. The head's slower look from side
        // to side takes 2.1 seconds and needs the clock.
        pose.Turn(_body, 0, 0, 2.5f * MathF.Sin(4 * t * MathF.Tau));
        pose.Turn(_head, -12, 35 * MathF.Sin(3 * Clock.Time), 0);
    }

    // It turns to the camera, whichever way it came from.
    private void ShowOff(Pose pose, float t)
    {
        var raised = Curve.Sample(t, [(0, 0), (0.12f, 1), (0.88f, 1), (1, 0)]);
        // Adds what the parent's yaw lacks to 180, by the shorter way: 90 for a parent at 90, -90
        // for one at 270. Raised eases the turn in over the first 12 percent of the clip and out
        // over the last.
        pose.Turn(_body, 0, raised * float.DeltaAngle(_body.Parent!.Euler.Y, 180), 0);
        // The absolute value turns two sine waves into four hops, the last of which lands as the
        // clip ends.
        pose.Move(_body, Vector3.Up * 0.5f * MathF.Abs(MathF.Sin(4 * t * MathF.PI)));
        pose.Turn(_head, -22 * raised, 0, 10 * MathF.Sin(4 * t * MathF.PI));
        pose.Scale(_fruit, 1 + 0.2f * raised);
        pose.Turn(_tail, 0, 0, 25 * MathF.Sin(8 * t * MathF.PI));
    }

    private void Flinch(Pose pose, float t)
    {
        // Starts 1.35 wide and 0.65 high, is at 0.74 by 1.26 a quarter of the way through, and
        // fades to nothing at the end, so the next clip takes over without a jump.
        var squash = 0.35f * (1 - t) * MathF.Cos(2 * t * MathF.Tau);
        pose.Scale(_body, new Vector3(1 + squash, 1 - squash, 1 + squash));
    }

    private void KeelOver(Pose pose, float t)
    {
        // The fall fills the first fifth of the clip, 0.6 of its 3 seconds. The body then lies
        // still until it shrinks away in the last 0.36.
        var fallen = Ease.OutBounce.At(Math.Min(5 * t, 1));
        pose.Turn(_body, 0, 0, 88 * fallen);
        // The body tips about a point at its feet, so it is lifted by about half its width to lie
        // on the ground, not in it.
        pose.Move(_body, Vector3.Up * 0.5f * fallen);
        pose.Scale(_body, Curve.Sample(t, [(0, 1), (0.88f, 1), (1, 0)]));
    }
}
