/*
 * Builds the laser's rail, trolley and beam, and wires them into the SceneLaser and
 * BombSceneManager components. The trolley, the emitter and everything under the emitter hang from
 * one object on the yard's far edge, so moving that object carries them all. The emitter is turned
 * to face the yard, and the beam and sparks inherit that direction.
 */
namespace Rumpus.Content;

/// <summary>The laser's trolley on its rail along the far side of the yard, and its beam.</summary>
internal static class LaserRig
{
    private const float BeamHeight = 1;

    private static readonly Color Violet = Color.Hex(0xE62EFF);

    /// <summary>
    /// The yard lies towards negative z, so the violet lens at -0.35 is the front and the body sits
    /// 0.8 m behind, over the rail.
    /// </summary>
    private static readonly Mesh Trolley = new(() =>
        Shape.RoundedBox(2, 0.5f, 1.5f, 0.15f).Painted(Palette.Yellow)
            .Striped(new Vector3(1, 1, 0), 0.35f, Palette.Charcoal).At(0, 0.55f, 0.8f)
        + Shape.Sphere(0.85f, 14).Painted(Palette.White).At(0, BeamHeight + 0.15f, 0.8f)
        + Shape.Cone(0.5f, 0.7f, 12, 0.34f).Painted(Palette.DarkSteel).Turned(-90, 0, 0).At(0, BeamHeight, 0.3f)
        + Shape.Sphere(0.3f).Painted(Violet).At(0, BeamHeight, -0.35f)
        + Shape.Capsule(new(0, 1.9f, 0.8f), new(0, 2.15f, 0.8f), 0.2f).Painted(Palette.Red));

    public static SceneObject Build()
    {
        var rig = new SceneObject("Laser rig");
        // The yard's far edge. Depth equals SceneLaser.BeamLength, so a beam of that length from
        // here ends at the near edge.
        var railZ = BombYard.Centre.Z + BombYard.Depth / 2;
        rig.AddScenery("LaserRail", () => Rail().At(BombYard.Centre.X, 0, railZ + 0.8f));

        var laser = rig.AddChild("SceneLaser", new Vector3(SceneLaser.LeftEnd, 0, railZ));
        laser.AddMesh("Trolley", Trolley, Material.Outlined);
        var emitter = laser.AddChild("m_RayPos", Vector3.Up * BeamHeight);
        emitter.LocalEuler = new Vector3(0, 180, 0);

        // The sparks move along their parent's x, so that axis is turned to lie along the beam.
        var sparksTrack = emitter.AddChild(new SceneObject("Along the beam") { LocalEuler = new Vector3(0, -90, 0) });
        rig.Add(new BombSceneManager
        {
            m_SceneLaser = laser.Add(new SceneLaser
            {
                m_RayPos = emitter,
                laser_Transform = Beam(emitter),
                effe_Transform = sparksTrack.AddChild(ItemEffects.Fizz(Violet)),
            }),
        });
        return rig;
    }

    /// <summary>
    /// The 18.5 centres the 38 sleepers on the yard. The bars start at 0.13 and the sleepers end at
    /// 0.16, so they overlap without a gap.
    /// </summary>
    private static Shape Rail() =>
        Shape.Box(BombYard.Width + 1, 0.22f, 0.2f).Painted(Palette.Steel).At(0, 0.24f, 0.45f)
        + Shape.Box(BombYard.Width + 1, 0.22f, 0.2f).Painted(Palette.Steel).At(0, 0.24f, -0.45f)
        + Shape.Many(38, i => Shape.Box(0.45f, 0.16f, 1.6f).Painted(Palette.DarkWood).At((i - 18.5f) * BombYard.Width / 38, 0.08f, 0))
        + Fences.Hazard([new(-BombYard.Width / 2, 0, 1.4f), new(BombYard.Width / 2, 0, 1.4f)]);

    /// <summary>One metre long: a white core in a humming glow, over its light on the ground, which shows where it really is.</summary>
    private static SceneObject Beam(SceneObject emitter)
    {
        var beam = emitter.AddChild("Beam");
        // Only this line is kept in a variable, because the hum swings its width between 0.41 and
        // 0.59.
        var glow = Line(0, 0.5f, Violet.WithAlpha(0.7f));
        // Heights count from the emitter, 1 m up, so 0.05 - 1 puts this light 5 cm above the
        // ground.
        Line(0.05f - BeamHeight, 0.4f, Violet.WithAlpha(0.22f));
        Line(0.03f, 0.15f, Color.White);
        beam.Add<Animator>().Add("hum", 0.18f, (_, t) => glow.Width = 0.5f + 0.09f * MathF.Sin(t * MathF.Tau), loop: true);
        return beam;

        // The points are local, so the lines turn and stretch with the beam object.
        LineRenderer Line(float height, float width, Color color) => beam.AddChild("Line", Vector3.Up * height)
            .Add(new LineRenderer { Points = [Vector3.Zero, Vector3.Forward], IsWorldSpace = false, Width = width, Color = color });
    }
}
