/*
 * Builds the bomb with its fuse, effects and danger zone. The shell, heat, fuse and trail hang
 * under one child, while the explosion, the impact, the sound and the zone sit on the root, so
 * hiding that child does not hide them. Two animators work side by side: the root's makes the body
 * throb, and the body's makes the heat glow, reading the bomb's time on each frame.
 */
namespace Rumpus.Content;

/// <summary>The round black bomb, which throbs and glows as its fuse burns down.</summary>
internal static class BombModel
{
    private const float Radius = 0.58f;
    private const float AlarmMilliseconds = 5000;

    // In the fuse line's own space, which the rules hold half a metre and more below the bomb's middle.
    private static readonly Vector3 FuseTip = new(0.1f, 1.62f, 0);

    private static readonly Mesh Shell = new(() =>
        Shape.Sphere(Radius, 16).Painted(Palette.Ink, Color.Hex(0x565070))
        + Shape.Cylinder(0.22f, 0.22f, 10, 0.05f).Painted(Palette.Gold).At(0, Radius - 0.07f, 0));

    /// <summary>
    /// With the fuse object 0.5 down, the wick starts at 0.4, inside the shell of radius 0.58, and
    /// its tip is at 1.12.
    /// </summary>
    private static readonly Mesh Wick = new(() => Shape.Tube([new(0, 0.9f, 0), new(0, 1.4f, 0), FuseTip], 0.06f, 6).Painted(Palette.Cream));

    /// <summary>
    /// Slightly larger than the shell, or the glow would be buried in its surface.
    /// </summary>
    private static readonly Mesh Heat = new(() => Shape.Sphere(Radius + 0.02f, 16).Painted(Color.Hex(0xFF3B30)));

    /// <summary>
    /// Sized from the blast radius itself, so the outer edge of the ring marks it even if that
    /// constant changes.
    /// </summary>
    private static readonly Mesh Zone = new(() =>
        Shape.Ring(Bomb.BlastRadius - 0.18f, Bomb.BlastRadius, 40).Painted(Palette.Red)
        + Shape.Disc(Bomb.BlastRadius, 40).Painted(Palette.Red.WithAlpha(0.3f)));

    public static SceneObject Build()
    {
        var root = new SceneObject();
        var visible = root.AddChild("boom");
        visible.Add(new SphereCollider { Radius = Radius, Enabled = false });
        var body = visible.AddMesh("Shell", Shell, Material.Outlined with { Gloss = 0.9f });
        var fuse = body.AddMesh("Fuse", Wick, Material.Toon, Vector3.Down * 0.5f);
        fuse.AddChild("Tip", FuseTip).AddChild(ItemEffects.Fizz(Palette.Orange));
        var heat = body.AddMesh("Heat", Heat, Material.Overlay).Require<MeshRenderer>();
        heat.Tint = Color.Clear;

        // The trail is off but set to play when enabled, so activating its object is enough to
        // start it.
        var trail = visible.AddEffect(ItemEffects.Trail(Palette.Orange));
        (trail.PlayOnEnable, trail.Object.Active) = (true, false);

        var bomb = root.Add(new Bomb
        {
            m_Bomb = visible,
            line_Transform = fuse,
            boom_effect = root.AddEffect(ItemEffects.Explosion("NukeExplosionRed")),
            tail_effect = trail.Object,
            cuan_effectl = root.AddEffect(ItemEffects.Impact(Palette.Yellow)),
            audioSource = root.Add(new AudioSource { IsSpatial = true }),
            DangerZone = DangerZone(root),
            Animator = root.Add<Animator>().Add(AnimationClip.Rest("zhadanH"))
                .Add("zhadan", 0.6f, (pose, t) => Throb(pose, body, t), loop: true),
            m_Animator = body.Add<Animator>().Add(AnimationClip.Rest("idle")),
        });
        // Added after the bomb is made, because the clip needs the finished component to read its
        // time.
        bomb.m_Animator.Add("Boom", 0.4f, (_, t) => heat.Tint = Color.White.WithAlpha(Alarm(bomb) * MathF.Sin(t * MathF.PI)), loop: true);
        return root;
    }

    /// <summary>
    /// No glow while bomb.bomb is null. Otherwise it strengthens as gameTime falls: 0 at 5000,
    /// 0.425 at 3000 and 0.85 at 1000.
    /// </summary>
    private static float Alarm(Bomb bomb) => bomb.bomb is null ? 0 : 0.85f * float.InverseLerp(AlarmMilliseconds, 1000, bomb.gameTime);

    /// <summary>
    /// The body widens as it flattens: 1.06 wide and 0.94 high at t = 0.25, the reverse at 0.75.
    /// The tilt is greatest when the swell is zero. Both waves complete a whole turn, so the loop
    /// has no seam.
    /// </summary>
    private static void Throb(Pose pose, SceneObject body, float t)
    {
        var swell = 0.06f * MathF.Sin(t * MathF.Tau);
        pose.Scale(body, new Vector3(1 + swell, 1 - swell, 1 + swell));
        pose.Turn(body, 0, 0, 7 * MathF.Cos(t * MathF.Tau));
    }

    private static SceneObject DangerZone(SceneObject root)
    {
        var zone = root.AddChild(new SceneObject("DangerZone") { Active = false });
        var disc = zone.AddMesh("Disc", Zone, Material.Overlay, Vector3.Up * 0.08f);
        var renderer = disc.Require<MeshRenderer>();
        // The disc springs open once and then blinks between half and full opacity. The blink
        // begins at full, as the cosine of 0 is 1.
        zone.Add<Animator>()
            .Add("open", 0.25f, (pose, t) => pose.Scale(disc, Ease.OutBack.At(t)), next: "blink")
            .Add("blink", 0.35f, (_, t) => renderer.Tint = Color.White.WithAlpha(0.75f + 0.25f * MathF.Cos(t * MathF.Tau)), loop: true);
        return zone;
    }
}
