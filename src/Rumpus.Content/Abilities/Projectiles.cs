/*
 * Registers a template for every projectile and for the model it carries. A bullet refers to its
 * model by the key in ObjName, so the two names must agree. Build gives each bullet its body,
 * trigger, landing mark and three effects; Trap adds the thing left on the ground, and ThrownBomb
 * a blast of its own. The templates are functions, so their objects are made when the catalog
 * calls them, not while Register runs.
 */
namespace Rumpus.Content;

/// <summary>The projectile templates and their models.</summary>
public static class Projectiles
{
    /// <summary>Seconds for which a puddle or a peel lies in wait.</summary>
    private const float TrapSeconds = 5;

    private static readonly Vector3 Tumble = new(420, 90, 0);

    public static void Register(AssetCatalog catalog)
    {
        AddModel(catalog, "Bullet_0_Model", ProjectileMeshes.Star, new Vector3(0, 0, 540), Palette.Yellow);
        AddModel(catalog, "ProjectileBullet_0_Model", ProjectileMeshes.Acorn, Tumble, Palette.Cream);
        // Spinning about Z alone keeps the drops behind the mud ball, where Tumble would swing
        // them round it.
        AddModel(catalog, "DampBullet_Model", ProjectileMeshes.MudBall, new Vector3(0, 0, 360), ProjectileMeshes.WetMud);
        AddModel(catalog, "BananaPeelBullet_Model", ProjectileMeshes.Peel, Tumble, Palette.Yellow);
        AddModel(catalog, "SmallSnowBullet_Model", ProjectileMeshes.Snowball, Tumble, Palette.Snow);

        catalog.AddTemplate("Bullet_0", () =>
            Build(new TrackBullet
            {
                id = BulletId.Homing,
                ObjName = "Bullet_0_Model",
                Target = Marker(Palette.Yellow, 1)
            }, Palette.Yellow));
        catalog.AddTemplate("ProjectileBullet_0", () =>
            Build(new ProjectileBullet
            {
                id = BulletId.Arc,
                ObjName = "ProjectileBullet_0_Model",
                Target = Marker(Color.White, 1)
            }, Palette.Wood));
        catalog.AddTemplate("DampBullet", () => Trap(
            new DampBullet { id = BulletId.DampMud, ObjName = "DampBullet_Model", Target = Marker(Palette.Orange, 1.2f) },
            ProjectileMeshes.Puddle,
            ProjectileMeshes.Mud,
            SoundNames.Splat));
        catalog.AddTemplate("BananaPeelBullet", () => Trap(
            new BananaPeelBullet { id = BulletId.BananaPeel, ObjName = "BananaPeelBullet_Model", Target = Marker(Palette.Yellow, 1.2f) },
            ProjectileMeshes.Peel,
            Palette.Yellow,
            SoundNames.Slip));
        catalog.AddTemplate("BombBullet", ThrownBomb);
        catalog.AddTemplate("BombBullet_Model", TumblingBomb);
        catalog.AddTemplate("SmallSnowBullet", () => Build(
            new SmallSnowBullet { id = BulletId.SmallSnowball, ObjName = "SmallSnowBullet_Model", Target = Marker(Palette.Sky, 1) },
            Palette.Snow,
            SoundNames.SnowballBreak));
    }

    private static SceneObject ThrownBomb()
    {
        var blast = ItemEffects.Explosion();
        // The explosion is made for the item bomb, so it is scaled by the ratio of the two blast
        // radii, and then by 0.8.
        blast.LocalScale = new Vector3(0.8f * BombBullet.BlastRadius / Bomb.BlastRadius);
        var marker = Marker(Palette.Red, BombBullet.BlastRadius);
        var bomb = new BombBullet { id = BulletId.Bomb, ObjName = "BombBullet_Model", Target = marker };
        return Build(bomb, Palette.Charcoal, SoundNames.Explosion, blast);
    }

    private static SceneObject TumblingBomb()
    {
        var bomb = BombModel.Build().Require<Bomb>();
        // Twirl writes the local scale at every OnPresent, so the size has to go through Size; a
        // scale set on the object would be lost.
        bomb.m_Bomb.Add(new Twirl(Tumble) { Size = 0.8f });
        bomb.tail_effect.Active = true;
        return bomb.Object;
    }

    private static SceneObject Trap(SlowingBullet bullet, Mesh onGround, Color color, string sound)
    {
        var projectile = Build(bullet, color, sound, PropEffects.Splat(color));
        // Set after Build, this replaces the delay that Build took from the landing effect.
        bullet.DelTime = TrapSeconds;
        bullet.ground_obj = projectile.AddChild(new SceneObject("Ground") { Active = false });
        // With no spin, the Twirl merely swells the puddle or peel into sight when the ground
        // object is shown.
        bullet.ground_obj.AddMesh("Mesh", onGround, Material.Outlined).Add(new Twirl(Vector3.Zero));
        return projectile;
    }

    /// <summary>
    /// The bullet must come with its Target set, since that becomes a child here. Hit and landing
    /// share one sound, and a landing effect that isn't given falls back to a plain impact in the
    /// bullet's colour.
    /// </summary>
    private static SceneObject Build(Bullet bullet, Color color, string sound = SoundNames.Pop, SceneObject? landing = null)
    {
        var projectile = new SceneObject { Layer = Layers.Projectile };
        // A kinematic body is moved by code and not by forces, and the trigger reports what it
        // touches without pushing it.
        projectile.Add(new RigidBody { IsKinematic = true });
        projectile.Add(new SphereCollider { IsTrigger = true, Radius = 0.45f });
        projectile.AddChild(bullet.Target);
        bullet.fire_eff = projectile.AddEffect(ItemEffects.Impact(color, "Fire")).WithSound(SoundNames.Throw);
        bullet.Hit_eff = projectile.AddEffect(PropEffects.Splat(color)).WithSound(sound);
        bullet.fallground_eff = projectile.AddEffect(landing ?? ItemEffects.Impact(color)).WithSound(sound);

        // Going back to the pool would cut the landing effect short.
        bullet.DelTime = MathF.Max(bullet.DelTime, bullet.fallground_eff.Duration);
        // The bullet joins the object last, when its effects and delay are already filled in.
        return projectile.Add(bullet).Object;
    }

    private static SceneObject Marker(Color color, float radius)
    {
        var marker = new SceneObject("Target") { Active = false };
        var ring = marker.AddMesh("Ring", ProjectileMeshes.Marker, Material.Overlay with { Color = color }, Vector3.Up * 0.07f);
        // The mesh has radius 1, so Size is the radius that the caller asked for: 1.2 for the
        // traps, the blast radius for the bomb.
        ring.Add(new Twirl(new Vector3(0, 90, 0)) { Size = radius });
        return marker;
    }

    private static void AddModel(AssetCatalog catalog, string key, Mesh mesh, Vector3 spin, Color trail) => catalog.AddTemplate(key, () =>
    {
        var model = new SceneObject();
        model.AddMesh("Mesh", mesh, Material.Outlined).Add(new Twirl(spin));
        // The trail starts by itself each time the model is enabled, so a model taken from a pool
        // again needs no call to play it.
        model.AddEffect(ItemEffects.Trail(trail)).PlayOnEnable = true;
        return model;
    });
}
