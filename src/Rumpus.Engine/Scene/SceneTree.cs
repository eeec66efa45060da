namespace Rumpus.Engine;

/// <summary>The objects that are alive in a runtime, and the scene they were loaded with.</summary>
public sealed partial class SceneTree
{
    private readonly Runtime _runtime;
    private readonly List<SceneObject> _roots = [];

    internal SceneTree(Runtime runtime) => _runtime = runtime;

    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>The scene loaded last; null before the first.</summary>
    public SceneDefinition? Loaded { get; private set; }

    /// <summary>Puts a parentless object into the scene, which brings its tree to life.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.SetParent(null);
        if (!root.IsSceneRoot && !root.IsDestroyed)
        {
            root.IsSceneRoot = true;
            _roots.Add(root);
            root.UpdateActivation();
        }

        return root;
    }

    public SceneObject Create(string name) => Add(new SceneObject(name));

    /// <summary>Makes an object a top object that outlives scene loads.</summary>
    public void KeepAcrossScenes(SceneObject root) => Add(root).IsKeptAcrossScenes = true;

    /// <summary>The first active object of that name, anywhere in the scene. It walks the whole tree: not for every frame.</summary>
    public SceneObject? Find(string name) =>
        _roots.SelectMany(root => root.SelfAndDescendants()).FirstOrDefault(found => found.IsActiveInScene && found.Name == name);

    /// <summary>Every such component in the scene, active or not. It walks the whole tree: not for every frame.</summary>
    public List<T> FindAll<T>() => [.. _roots.SelectMany(root => root.GetAllInChildren<T>())];

    /// <summary>At the start of the next frame, replaces everything that is not kept across scenes with the scene of that index.</summary>
    public SceneLoad Load(int index) => Load(_runtime.Assets.Catalog.FindScene(index), $"{index}");

    /// <inheritdoc cref="Load(int)"/>
    public SceneLoad Load(string name) => Load(_runtime.Assets.Catalog.FindScene(name), name);

    internal void RemoveRoot(SceneObject root)
    {
        root.IsSceneRoot = root.IsKeptAcrossScenes = false;
        _roots.Remove(root);
    }

    // All is switched off before anything goes, so that a component's last words still find the single instances.
    internal void DestroyEverything()
    {
        _roots.ToList().ForEach(static root => root.Active = false);
        DestroyRoots(static _ => true);
    }

    private SceneLoad Load(SceneDefinition? scene, string asked)
    {
        var load = new SceneLoad();
        if (scene is null)
        {
            _runtime.Log.Error($"There is no scene {asked}.");
            return load;
        }

        _runtime.Assets.Defer(() =>
        {
            DestroyRoots(static root => !root.IsKeptAcrossScenes);
            Loaded = scene;
            AddTogether([.. scene.Build()], scene.Name);
            load.IsDone = true;
        });
        return load;
    }

    // Under one holder, every object of the scene is created before any is enabled, whatever their order.
    private void AddTogether(List<SceneObject> roots, string name)
    {
        var holder = new SceneObject(name);
        roots.ForEach(root => holder.AddChild(root));
        Add(holder);
        foreach (var root in holder.Children.ToArray())
        {
            Add(root);
        }

        holder.DestroyNow();
    }

    private void DestroyRoots(Predicate<SceneObject> match) => _roots.FindAll(match).ForEach(static root => root.DestroyNow());
}
