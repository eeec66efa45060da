namespace Rumpus.Desktop;

/// <summary>Makes sounds, sprites and meshes in the background before they are first needed.</summary>
internal static class WarmUp
{
    /// <summary>Starts what the first frame needs, to be made while the window opens.</summary>
    public static void BeforeWindow()
    {
        InBackground(() => _ = Content.GameContent.Catalog);
        InBackground(() => Each([SkyPass.CloudBand, WaterCells.Picture], picture => _ = picture.Pixels));
    }

    public static void Start(AssetCatalog catalog, bool withSound)
    {
        InBackground(() => Pictures(catalog));
        if (withSound)
        {
            InBackground(() => Each(All<AudioClip>(catalog).OrderBy(clip => clip.Length), clip => _ = clip.Samples));
        }
    }

    private static void Pictures(AssetCatalog catalog)
    {
        Each(All<Sprite>(catalog), sprite => _ = sprite.Texture.Pixels);

        // Templates keep their meshes and pictures in shared fields, so a throwaway copy leads to the very ones that the game will use.
        // The copies never enter a scene, so none of their components run.
        using var scratch = new Runtime(new RuntimeOptions { Catalog = catalog });
        using var scope = scratch.Enter();
        Each(All<Template>(catalog), template => Visit(template.Build()));
        Each(catalog.Scenes, scene => Each(scene.Build(), Visit));
    }

    private static void Visit(SceneObject root) => Each(root.GetAllInChildren<Component>(), component =>
    {
        _ = (component as MeshRenderer)?.Mesh.Data;
        _ = (component as Engine.Image)?.Sprite?.Texture.Pixels;
        Each((component as ParticleEffect)?.Emitters ?? [], emitter => _ = emitter.Picture.Pixels);
    });

    private static IEnumerable<T> All<T>(AssetCatalog catalog)
        where T : class => catalog.KeysOf<T>().Select(key => catalog.Find<T>(key)!);

    private static void Each<T>(IEnumerable<T> things, Action<T> warm) => Attempt(() =>
    {
        foreach (var thing in things)
        {
            Attempt(() => warm(thing));
        }
    });

    private static void Attempt(Action warm)
    {
        try
        {
            warm();
        }
        catch (Exception)
        {
            // A recipe that fails here fails again, and is logged, when the game asks for it.
        }
    }

    private static void InBackground(Action work) =>
        new Thread(() => Attempt(work)) { IsBackground = true, Priority = ThreadPriority.Lowest, Name = "Warm-up" }.Start();
}
