/*
 * Builds the crosshair that hangs over an animal: a child named lockOn that turns to the camera
 * and starts inactive. AddSight puts it together from three shared flat meshes, each given its
 * white edge by Edged, and adds an Animator with a clip each for flashing, aiming and shooting.
 * When the shot effect starts, the main camera shakes too, if there is one with a CameraDirector.
 */
using UtilsComponents;

namespace Rumpus.Content;

/// <summary>The crosshair over an animal that the hunter can hit.</summary>
internal static class HunterSight
{
    private const float Radius = 1.05f;

    // Toward the camera, so that the animal does not hide it.
    private const float Lead = 1.6f;
    private const float Jolt = 0.25f;

    private static readonly Material Flat = Material.Toon with { Shading = Shading.Unlit, CastsShadow = false };
    /// <summary>
    /// Grow widens a mark on both sides: the white ring spans 0.965 to 1.135, and the red one above
    /// it 1 to 1.1.
    /// </summary>
    private static readonly Mesh Ring = new(() => Edged(grow => Shape.Ring(Radius - 0.05f - grow, Radius + 0.05f + grow)));
    private static readonly Mesh Ticks =
        new(() => Edged(grow => Shape.Quad(0.11f + 2 * grow, 0.55f + 2 * grow).At(0, 0.02f, Radius).Around(4)));
    private static readonly Mesh Dot = new(() => Edged(grow => Shape.Disc(0.1f + grow, 12)));

    /// <summary>Adds an inactive sight, as <see cref="LockOn"/> expects it.</summary>
    public static SceneObject AddSight(this SceneObject feet, float height)
    {
        var sight = feet.AddChild(new SceneObject("lockOn") { LocalPosition = Vector3.Up * height, Active = false });
        sight.Add<Billboard>();
        sight.AddEffect(AnimalEffects.Build(LockOn.ShotEffect)).Started += () => Camera.Main?.Object.Get<CameraDirector>()?.Shake(Jolt);
        var ring = sight.AddMesh("Ring", Ring, Flat, Vector3.Back * Lead);
        // Ticks and dot hang from the ring, so scaling the ring scales them too. That is how the
        // shooting clip makes the whole sight vanish.
        var ticks = ring.AddMesh("Ticks", Ticks, Flat);
        var dot = ring.AddMesh("Dot", Dot, Flat);
        sight.Add<Animator>()
            .Add(LockOn.Flashing, 2, (pose, t) =>
            {
                pose.Scale(ring, 1 + 0.1f * MathF.Sin(t * MathF.Tau));
                // The four ticks stand 90 degrees apart, so a quarter turn ends on the same
                // picture and the loop shows no jump.
                pose.Turn(ticks, 0, 0, 90 * t);
                pose.Scale(dot, 0);
            }, loop: true)
            .Add(LockOn.Aiming, 0.6f, (pose, t) =>
            {
                pose.Scale(ring, Curve.Sample(t, [(0, 1), (0.3f, 1.7f), (1, 0.85f)]));
                pose.Scale(ticks, 1 - 0.2f * t);
                pose.Scale(dot, t);
            })
            .Add(LockOn.Shooting, 0.45f, (pose, t) => pose.Scale(ring, Curve.Sample(t, [(0, 0.7f), (0.25f, 1.5f), (1, 0)])));
        return sight;
    }

    /// <summary>Red on a white edge, facing the camera.</summary>
    private static Shape Edged(Func<float, Shape> mark) =>
        (mark(0.035f).Painted(Color.White) + mark(0).Painted(Color.Hex(0xFF2233)).At(0, 0.01f, 0)).Turned(-90, 0, 0);
}
