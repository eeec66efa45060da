/*
 * Builds the three bullets as a physics root with a Picture child that holds the mesh and the
 * trail. FromRidersHand shifts only the picture, so the root keeps to the true path. The freezing
 * and electric bullets share Bolt and differ in mesh, colour, trail and bullet component, while
 * the plunger has a solid body of its own.
 */
using static Rumpus.Content.ParticleKit;

namespace Rumpus.Content;

/// <summary>The guns' bullets. A gun's force acts for one step, so a bullet's mass sets its speed: about 30 m/s.</summary>
internal static class GunBullets
{
    public static SceneObject Plunger()
    {
        var bullet = new SceneObject { Layer = Layers.GunBullet };
        // Its rotation is frozen because FlyingPlunger turns the mesh itself.
        var body = bullet.Add(new RigidBody
        {
            IsKinematic = true,
            IsFast = true,
            Mass = 1.1f,
            Drag = 0.4f,
            Bounciness = 0.35f,
            Constraints = BodyConstraints.FreezeRotation,
        });
        // Solid, where the bolts have a trigger: the plunger has to bounce, and FlyingPlunger
        // waits for a collision to start its tumble.
        bullet.Add(new SphereCollider { Radius = 0.2f });

        var picture = AddPicture(bullet);
        var trail = picture.AddEffect(Effect.Looping("Trail", Puff(Palette.White, 0, 0.45f, 0.08f).Trailing(2) with { Life = 0.3f }));
        // On the bullet and not on its picture, so that it bursts where the bullet really hits,
        // even while the picture is still swooping down.
        var bump = bullet.AddEffect(Effect.Once("Bump", Flash(Color.White, 1.6f), Stars(4, 1, Palette.Yellow))).WithSound(SoundNames.Pop);
        bullet.Add(new FlyingPlunger(body, picture.AddMesh("Mesh", GunMeshes.Plunger, Material.Outlined), trail, bump));
        var plunger = bullet.Add(new ToiletPokeBullet { m_Rigidbody = body, shooting_Effe = trail });
        return bullet.With(new GameScenePropsCollider { BulletBase = plunger });
    }

    public static SceneObject Freeze()
    {
        var (body, picture) = Bolt(GunMeshes.IceShard, Palette.Sky);
        var trail = picture.AddEffect(Effect.Looping(
            "Trail",
            Puff(Palette.Ice, 0, 0.6f, 0.1f).Trailing(1.5f) with { Life = 0.3f },
            Snow(0, 0.5f).Trailing(1) with { Life = 0.6f }));
        return body.Object.With(new FrozenBullet { m_Rigidbody = body, shooting_Effe = trail });
    }

    public static SceneObject Electric()
    {
        var (body, picture) = Bolt(GunMeshes.BallLightning, Palette.Purple);
        var trail = picture.AddEffect(Effect.Looping(
            "Trail",
            Lightning(0, 0.25f, Palette.Yellow, Palette.Cream).Trailing(1.4f),
            Flash(Palette.Purple.Lighten(0.3f), 1.8f).Following().Streaming(25) with { Lift = -0.3f }));
        return body.Object.With(new ElectricityBullet { m_Rigidbody = body, shooting_Effe = trail });
    }

    /// <summary>
    /// Returns the body, through which the caller reaches the bullet, and the picture, to which it
    /// adds a trail.
    /// </summary>
    private static (RigidBody Body, SceneObject Picture) Bolt(Mesh mesh, Color color)
    {
        var bullet = new SceneObject { Layer = Layers.GunBullet };
        var body = bullet.Add(new RigidBody { IsKinematic = true, IsFast = true, Mass = 2, UsesGravity = false });
        bullet.Add(new SphereCollider { IsTrigger = true, Radius = 0.35f });

        var picture = AddPicture(bullet);
        // Beside the mesh and not under it, so FlyingBolt's roll and hiding don't touch it.
        picture.AddChild("Streak").Add(new TrailRenderer { Seconds = 0.16f, Width = 0.55f, Color = color.WithAlpha(0.85f) });
        var shown = picture.AddMesh("Mesh", mesh, Material.Outlined with { Emission = color.Darken(0.7f) });
        bullet.Add(new FlyingBolt(body, shown));
        return (body, picture);
    }

    /// <summary>
    /// FromRidersHand looks for a BulletBase on the bullet in its first frame, so the caller must
    /// have added one by then.
    /// </summary>
    private static SceneObject AddPicture(SceneObject bullet)
    {
        var picture = bullet.AddChild("Picture");
        bullet.Add(new FromRidersHand(picture));
        return picture;
    }
}
