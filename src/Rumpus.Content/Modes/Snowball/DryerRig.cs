/*
 * Assembles the dryer as a tree of objects and hands back its FaultyHairdryers component. The
 * stand and the collider hang on the root, while the body, the ground fans and both winds hang on
 * one turning child, so that they share a heading. The same constants feed the meshes, the warning
 * clip and the component's parameters, which keeps what is drawn in step with what blows.
 * DryerMotion comes last, since it needs the finished component and renderers.
 */
namespace Rumpus.Content;

/// <summary>A giant hair dryer that stands on its handle, with the two fans on the ice that warn of its wind.</summary>
internal static class DryerRig
{
    /// <summary>
    /// Goes to the component as attackDistance. The fans are drawn to Reach - 1, which is the
    /// floe's radius, so the wind carries one metre past them.
    /// </summary>
    private const float Reach = Floe.Radius + 1;
    private const float Opening = 40;
    private const float WarningSeconds = 3;
    private const float BlowingSeconds = 4;
    private const float BarrelHeight = 4.4f;
    private const float BodyRadius = 2;
    private const float Intake = -2.5f;

    private static readonly Color Shell = Color.Hex(0xFF5C8A);

    private static readonly Mesh Stand = new(() =>
        Shape.Cylinder(2.2f, 0.55f, 24, 0.18f).Painted(Palette.Yellow)
        + Shape.RoundedBox(0.6f, 0.4f, 0.3f, 0.08f).At(0, 0.3f, 2.12f).Around(10).Painted(Palette.Charcoal)
        + Shape.Cylinder(1.45f, 0.9f, 20, 0.15f).Painted(Palette.Steel));

    /// <summary>
    /// The turn about X lays the upright barrel along Z: its nozzle, at 3.95, points forward and
    /// its intake, at -2.5, faces back, where AddTo hangs the blades.
    /// </summary>
    private static readonly Mesh Body = new(() => Barrel().Turned(90, 0, 0).At(0, BarrelHeight, 0) + Handle() + Face());

    /// <summary>
    /// Modelled flat around Y and then tipped to face along Z, because DryerMotion spins the blades
    /// about Z.
    /// </summary>
    private static readonly Mesh Blades = new(() =>
        (Shape.Ellipsoid(0.3f, 0.06f, 0.52f, 8).Turned(0, 0, 25).At(0, 0, 0.62f).Around(5).Painted(Palette.Cream)
            + Shape.Sphere(0.28f, 8).Painted(Palette.Gold)).Turned(90, 0, 0));

    private static readonly Mesh Cones = new(() => Shape.Ring(BodyRadius + 0.4f, Reach - 1, 10, Opening).Around(2).Painted(Color.White));

    /// <summary>
    /// Five arrows grow from 0.8 to 2.48 in size, at 6.5 to 23.3 from the middle. The two side
    /// lines are centred so that they run from 2.4 to Reach - 1, the same span as the cones, and
    /// turned 20 degrees either way to lie on their edges. Around(2) repeats it all for the
    /// opposite fan.
    /// </summary>
    private static readonly Mesh Arrows = new(() => (
        Shape.Many(5, i => Arrow(0.8f + 0.42f * i).At(0, 0, 6.5f + 4.2f * i))
        + Shape.Quad(0.32f, Reach - BodyRadius - 1.4f).At(0, 0, (Reach + BodyRadius - 0.6f) / 2).Turned(0, Opening / 2, 0).Mirrored())
        .Around(2).Painted(Color.White));

    /// <summary>
    /// The root is switched off before anything is added and is returned that way, so the dryer
    /// stays out of play until something else activates it.
    /// </summary>
    public static FaultyHairdryers AddTo(SceneObject room, Vector3 spot)
    {
        var root = room.AddChild("FaultyHairdryers", spot);
        root.Active = false;
        root.Layer = Layers.Obstacle;
        // The middle lies at 4.4 and the height is 8.8, so the cylinder stands with its foot on
        // the spot.
        root.Add(new CylinderCollider { Radius = BodyRadius, Height = 2 * BarrelHeight, Center = Vector3.Up * BarrelHeight });
        root.AddMesh("Stand", Stand, Material.Outlined).Add(new Twirl(Vector3.Zero));

        var turning = root.AddChild("chuifengji");
        turning.LocalEuler = new Vector3(0, 112, 0);
        var body = turning.AddMesh("Body", Body, Material.Outlined);
        // A child of the body, so the blades swell and rattle with it and need just their own spin
        // from DryerMotion.
        var blades = body.AddMesh("Blades", Blades, Material.Toon, new Vector3(0, BarrelHeight, Intake));
        var warning = turning.AddChild("cautionLight", Vector3.Up * 0.05f);
        var cones = warning.AddMesh("Cones", Cones, Material.Overlay).Require<MeshRenderer>();
        var arrows = warning.AddMesh("Arrows", Arrows, Material.Overlay, Vector3.Up * 0.02f).Require<MeshRenderer>();
        // The clip lasts as long as gatherTime below, as both take WarningSeconds; change them
        // together. It falls back to the resting state when it ends.
        warning.Add(new Animator().Add(AnimationClip.Rest("Off")).Add(FaultyHairdryers.WarningState, WarningSeconds, (_, share) =>
        {
            // The flashes come ever faster.
            var flash = 0.5f - 0.5f * MathF.Cos(MathF.Tau * (3 * share + 4 * share * share));
            // As share runs from 0 to 1 the phase goes from 0 to 7 whole turns, so there are seven
            // flashes, and the clip starts and ends at the dimmest tint. The rate climbs from 1 to
            // about 3.7 flashes a second.
            cones.Tint = Color.Hex(0xFF9C94, 0.3f + 0.45f * flash);
            arrows.Tint = Palette.Red.WithAlpha(0.6f + 0.4f * flash);
        }, next: "Off"));

        var dryer = root.Add(new FaultyHairdryers
        {
            param = new FaultyHairdryers.Param
            {
                waitTime = 11,
                gatherTime = WarningSeconds,
                airTime = BlowingSeconds,

                // The movement tick takes back most of each push; one in every frame carries an animal that stands at about 5 m/s.
                frequency = FrameClock.FrameSeconds,
                windSpeed = 4000,
                attackDistance = Reach,
                attackAngle = Opening,
                chuifengji = turning,
                cautionLight = warning,
                airright_eff = AddWind(turning, "airright_eff", 0).WithSound(SoundNames.Dryer, Voice(root)),
                airleft_eff = AddWind(turning, "airleft_eff", 180),
            },
        });
        root.Add(new DryerMotion(dryer, body, blades, cones, arrows));
        return dryer;
    }

    // Heard alike all over the floe, and slowed to last as long as the wind.
    private static AudioSource Voice(SceneObject root) => root.Add(new AudioSource { Pitch = 0.72f });

    /// <summary>
    /// Heading 0 puts the wind 3.6 in front of the axis and 180 puts it as far behind, each blowing
    /// outward along its own fan. Its spread is 40 / 2 - 6 = 14 degrees, narrower than half the
    /// fan.
    /// </summary>
    private static ParticleEffect AddWind(SceneObject turning, string name, float heading)
    {
        var wind = turning.AddEffect(WeatherEffects.Wind(Reach - 5, Opening / 2 - 6, name));
        wind.Object.LocalEuler = new Vector3(5, heading, 0);
        wind.Object.LocalPosition = Quaternion.Euler(0, heading, 0) * new Vector3(0, BarrelHeight, 3.6f);
        return wind;
    }

    /// <summary>Upright, with the nozzle on top.</summary>
    private static Shape Barrel() =>
        Shape.Lathe([new(1.3f, Intake), new(1.7f, -2), new(1.9f, -0.9f), new(1.75f, 0.3f), new(1.3f, 1.5f), new(1.1f, 2.5f)], 20)
            .Painted(Shell)
        + Shape.Torus(1.32f, 0.22f, 20, 8).At(0, Intake, 0).Painted(Palette.Cream)
        + Shape.Disc(1.3f, 20).Turned(180, 0, 0).At(0, Intake + 0.15f, 0).Painted(Palette.Ink)
        + Shape.Torus(1.28f, 0.14f, 20).At(0, 1.6f, 0).Painted(Palette.Gold)
        + Shape.Lathe([new(1.2f, 2.4f), new(1.22f, 2.8f), new(1.05f, 3.2f), new(1.3f, 3.9f), new(1.1f, 3.95f)], 20).Painted(Palette.Cream)
        + Shape.Lathe([new(1.1f, 3.95f), new(0.85f, 3.4f), new(0, 3.4f)], 20).Painted(Palette.Ink);

    /// <summary>
    /// The upper end leans back to -0.6, and the second button sits 0.08 further back than the
    /// first to follow the slope.
    /// </summary>
    private static Shape Handle() =>
        Shape.Capsule(new Vector3(0, 1, -0.1f), new Vector3(0, BarrelHeight - 1, -0.6f), 0.8f, 0.95f, 14).Painted(Shell)
        + Shape.Many(2, i => Shape.RoundedBox(0.6f, 0.45f, 0.4f, 0.12f).At(0, 1.5f + 0.65f * i, 0.62f - 0.08f * i)
            .Painted(i == 0 ? Palette.Sky : Palette.Yellow));

    // A cross eye on each side, and a plaster on its back.
    private static Shape Face()
    {
        var eye = Shape.Sphere(0.62f, 12).Painted(Color.White) + Shape.Sphere(0.3f, 10).At(0.12f, 0.2f, 0.33f).Painted(Palette.Ink)
            + Shape.Capsule(new Vector3(-0.45f, 0.52f, 0.4f), new Vector3(0.5f, 0.72f, -0.05f), 0.13f).Painted(Palette.Ink);
        // Two strips at 40 and 135 degrees, so they cross at nearly a right angle.
        var plaster = Shape.Many(2, i => Shape.RoundedBox(1.3f, 0.12f, 0.4f, 0.05f).Turned(0, 40 + 95 * i, 0)).Painted(Palette.Cream);
        return eye.At(0.75f, BarrelHeight + 1.45f, 0.45f).Mirrored() + plaster.At(0, BarrelHeight + 1.88f, -1.1f);
    }

    /// <summary>
    /// Each arm is shifted back along Z before it is turned by 55 degrees, so with its mirror image
    /// it forms a chevron whose tip is at the origin and points along +Z, away from the dryer.
    /// </summary>
    private static Shape Arrow(float size) => Shape.Quad(0.32f, 1.3f).At(0, 0, -0.5f).Turned(0, 55, 0).Mirrored().Scaled(size);
}
