/*
 * Registers the builders of the three guns and their bullets, and puts the guns together. Each gun
 * method hands Gun a mesh, a colour, a shot sound and a factory. Gun builds the pieces the guns
 * have in common, bundles them in a Parts record and calls the factory, which copies them into the
 * fields of its own weapon class. The weapon must exist before the touch trigger is made, because
 * the trigger keeps a reference to it.
 */
namespace Rumpus.Content;

/// <summary>The three guns and their bullets.</summary>
public static class WeaponContent
{
    private const float TouchRadius = 1.1f;

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(WeaponKind.Plunger.Template, PlungerGun);
        catalog.AddTemplate(WeaponKind.Freeze.Template, FreezeGun);
        catalog.AddTemplate(WeaponKind.Electric.Template, ShockGun);
        // The keys are whatever ChooseBullet returns for a type, so a bullet registered here is
        // found by the same call. The ! relies on a non-null name for each of these three types.
        catalog.AddTemplate(GunGameScenePropsBase.ChooseBullet(BulletType.马桶戳子弹)!, GunBullets.Plunger);
        catalog.AddTemplate(GunGameScenePropsBase.ChooseBullet(BulletType.冰冻子弹)!, GunBullets.Freeze);
        catalog.AddTemplate(GunGameScenePropsBase.ChooseBullet(BulletType.电击子弹)!, GunBullets.Electric);
    }

    /// <summary>For every scene in which guns drop; the parent stands on the origin.</summary>
    public static void AddWeaponManagers(this SceneObject parent)
    {
        parent.AddChild(nameof(GameScenePropsManager)).Add<GameScenePropsManager>();
        parent.AddChild(nameof(GameScenePropsFactory)).Add<GameScenePropsFactory>();
    }

    private static SceneObject PlungerGun() => Gun(GunMeshes.PlungerGun, Palette.Green, SoundNames.PlungerGun, parts => new ToiletPoke
    {
        m_Transform = parts.Display.Model,
        m_Animator = parts.Display.Animator,
        m_ParticleSystem = parts.Sparkle,
        m_GunPoint = parts.Muzzle,
        openFire_Effe = parts.Flash,
        m_LineRenderer = parts.AimLine,
        bulletType = BulletType.马桶戳子弹,
        mtc_Obj = LoadedPlunger(parts.Display.Body),
    });

    private static SceneObject FreezeGun() => Gun(GunMeshes.FreezeGun, Palette.Blue, SoundNames.IceGun, parts => new FrozenGun
    {
        m_Transform = parts.Display.Model,
        m_Animator = parts.Display.Animator,
        m_ParticleSystem = parts.Sparkle,
        m_GunPoint = parts.Muzzle,
        openFire_Effe = parts.Flash,
        m_LineRenderer = parts.AimLine,
        bulletType = BulletType.冰冻子弹,
    });

    private static SceneObject ShockGun() => Gun(GunMeshes.ElectricGun, Palette.Purple, SoundNames.LightningGun, parts => new ElectricityGun
    {
        m_Transform = parts.Display.Model,
        m_Animator = parts.Display.Animator,
        m_ParticleSystem = parts.Sparkle,
        m_GunPoint = parts.Muzzle,
        openFire_Effe = parts.Flash,
        m_LineRenderer = parts.AimLine,
        bulletType = BulletType.电击子弹,
    });

    /// <summary>
    /// The plunger's origin is in its cup, so at 0.85 + 0.1 the cup sits just past the muzzle at
    /// 0.95, and the stick, which runs back 0.85 from there, ends near 0.1 inside the barrel. It
    /// hangs on the display's body and so moves with it.
    /// </summary>
    private static SceneObject LoadedPlunger(SceneObject body)
    {
        var plunger = body.AddMesh("mtc_Obj", GunMeshes.Plunger, Material.Outlined, Vector3.Forward * (GunMeshes.Length + 0.1f));
        return plunger.With(new Twirl(Vector3.Zero));
    }

    private static SceneObject Gun(Mesh mesh, Color color, string shotSound, Func<Parts, GameScenePropsBase> make)
    {
        var gun = new SceneObject();

        // Beside the model and not on it, so that the kick never spoils the aim.
        var muzzle = gun.AddChild("m_GunPoint", GunDisplay.Muzzle);
        var display = new GunDisplay(gun, mesh, color, shotSound);
        // The flash gets a muzzle of its own under the picture, so it appears where the gun is
        // drawn, even when the picture is raised above the body. The aim line starts disabled.
        var weapon = gun.Add(make(new Parts(
            display,
            gun.AddEffect(Effect.Looping("Sparkle", ParticleKit.Twinkles(0, 1.2f, Color.White, color.Lighten(0.5f)).Streaming(9))),
            muzzle,
            display.Picture.AddChild("Barrel", GunDisplay.Muzzle).AddEffect(ItemEffects.MuzzleFlash(color.Lighten(0.3f))),
            gun.AddChild("AimLine").Add(new LineRenderer { Width = 0.13f, Color = color.WithAlpha(0.6f), Enabled = false }))));

        // A layer belongs to a whole object, so the trigger sphere needs a child of its own to be
        // on the weapon layer without moving the rest of the gun there.
        var touch = gun.AddChild(new SceneObject("Touch") { Layer = Layers.SceneWeapon });
        touch.Add(new SphereCollider { IsTrigger = true, Radius = TouchRadius });
        touch.Add(new GameScenePropsTrigger { gameScenePropsBase = weapon });
        return gun;
    }

    private sealed record Parts(GunDisplay Display, ParticleEffect Sparkle, SceneObject Muzzle, ParticleEffect Flash, LineRenderer AimLine);
}
