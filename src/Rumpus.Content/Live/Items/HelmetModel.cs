using static Rumpus.Content.ParticleKit;

namespace Rumpus.Content;

/// <summary>The helmet is a saucepan, worn upside down. The object is where it meets the top of a head.</summary>
internal static class HelmetModel
{
    private const float Radius = 0.56f;

    /// <summary>The camera looks down on the animals, and a level rim would hide their faces.</summary>
    private const float BackwardTilt = 28;

    private const float TouchRadius = 1;

    /// <summary>It waits a metre above the ground, over the pad that marks every pickup.</summary>
    private static readonly Vector3 PadPlace = Vector3.Down * 0.92f;

    /// <summary>The middle of the rim, from the top of the head.</summary>
    private static readonly Vector3 Seat = new(0, -0.2f, -0.16f);

    private static readonly Ovoid Dome = new(Vector3.Zero, new Vector3(Radius, 0.55f, Radius));

    private static readonly Mesh Pan = new(() => (
        Dome.Solid(20).Where(point => point.Y >= -0.01f).Painted(Palette.Blue, Palette.Sky)
        + Shape.Cylinder(Radius + 0.09f, 0.13f, 20, 0.05f).Painted(Palette.White).At(0, -0.05f, 0)
        + Shape.Sphere(0.12f, 8).Painted(Palette.Gold).At(0, 0.61f, 0)
        + Shape.Capsule(new(0.52f, 0.16f, 0), new(1.08f, 0.36f, 0), 0.07f, 0.11f, 8).Painted(Palette.Red)
        + Star(0) + Star(180)).Turned(-BackwardTilt, 0, 0).At(Seat));

    private static readonly Mesh Halo = new(() => Shape.Torus(0.85f, 0.045f, 24).Turned(-BackwardTilt, 0, 0).Painted(Palette.Gold));

    public static SceneObject Build()
    {
        var root = new SceneObject();
        var entrance = root.AddChild("Entrance");
        var loose = entrance.AddChild(new SceneObject("Helmet") { Layer = Layers.RestingHelmet });
        loose.Add(new RigidBody { IsKinematic = true, Bounciness = 0.45f, AngularDrag = 1.5f });
        loose.Add(new CylinderCollider { Radius = Radius, Height = 0.6f, Center = Vector3.Up * 0.08f, Enabled = false });

        var model = loose.AddChild(new SceneObject("Model") { Layer = Layers.RestingHelmet });
        model.Add(new SphereCollider { IsTrigger = true, Radius = TouchRadius });
        var pan = model.AddMesh("Pan", Pan, Material.Outlined with { Gloss = 0.9f });

        var helmet = root.Add(new Saucepan
        {
            m_gameObject = loose,
            chuizi_Transform = model,
            animator = model.Add<Animator>()
                .Add(AnimationClip.Rest(GiftItem.StillState))
                .Add(GiftItem.SpinState, 2, (pose, t) => Hover(pose, pan, t), loop: true),
            born_Animator = root.Add<Animator>()
                .Add(GiftItem.EntranceState, 0.3f, (pose, t) => pose.Scale(entrance, Ease.OutBack.At(t)))
                .Add(Saucepan.EntranceOverState, 1, (pose, t) => Settle(pose, entrance, t)),
            particleSystem_1 = root.AddEffect(ItemEffects.Sparkle(Palette.Gold, 1, "Waiting")
                .Showing(GunMeshes.Pad, Material.Overlay with { Color = Palette.Gold }, PadPlace)
                .Showing(GunMeshes.PadRim, Material.Overlay, PadPlace)),
            particleSystem_2 = root
                .AddEffect(Effect.Looping("Worn", Twinkles(0, 0.7f, Color.White, Palette.Sky).Following().Streaming(4) with { Lift = 0.6f })
                    .Showing(Halo, Material.Overlay, Seat))
                .WithSound(SoundNames.PickUp),
            KnockOffEffect = root
                .AddEffect(Effect.Once("KnockOff", Flash(Color.White, 2.2f), Stars(7, 1.8f, Palette.Gold, Palette.Sky)))
                .WithSound(SoundNames.Helmet),
        });
        model.Add(new SaucepanModel { Saucepan = helmet });
        return root;
    }

    private static Shape Star(float yaw) => Dome.Stick(Decal.Patch(Curves.Star(5, 0.22f, 0.1f), Palette.Gold), yaw, 34);

    /// <summary>Larger than when it is worn, to be seen from across the yard.</summary>
    private static void Hover(Pose pose, SceneObject pan, float t)
    {
        pose.Scale(pan, 1 + 0.45f * Ease.OutBack.At(float.Clamp01(6 * pose.Animator.NormalizedTime)));
        pose.Move(pan, Vector3.Up * 0.2f * (1 - MathF.Cos(t * MathF.Tau)));
        pose.Turn(pan, 0, 360 * t, 12 * MathF.Sin(t * MathF.Tau));
    }

    /// <summary>It swells out of the burst of its picture, and comes to rest in one turn.</summary>
    private static void Settle(Pose pose, SceneObject entrance, float t)
    {
        pose.Scale(entrance, Curve.Sample(t, [(0, 0.05f), (0.25f, 0.95f), (0.45f, 0.8f), (1, 1)]));
        pose.Turn(entrance, 0, 360 * Ease.OutCubic.At(t), 0);
    }
}
