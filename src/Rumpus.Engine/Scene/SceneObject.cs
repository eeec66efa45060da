namespace Rumpus.Engine;

/// <summary>
/// A named node with a transform, children and components. A new object lies outside the scene, where no callback runs,
/// so a template can build and wire a whole tree first; it comes alive when it gets a parent that is in the scene,
/// or through <see cref="SceneTree.Add"/>. A destroyed object can still be read, but does nothing.
/// </summary>
public sealed partial class SceneObject(string name = "") : IOwner
{
    private readonly List<SceneObject> _children = [];
    private bool _isActive = true;

    public Runtime Runtime { get; } = Runtime.Current;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer { get; set; }

    /// <summary>This object's own switch; see <see cref="IsActiveInScene"/>.</summary>
    public bool Active
    {
        get => _isActive;
        set
        {
            _isActive = value;
            UpdateActivation();
        }
    }

    /// <summary>In the scene, with this object and all above it active.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>The place among the parent's children; widgets are drawn in this order.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is { } siblings && siblings.Remove(this))
            {
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    /// <summary>Whether this is one of the scene's top objects.</summary>
    internal bool IsSceneRoot { get; set; }

    internal bool IsKeptAcrossScenes { get; set; }

    private bool IsInScene => Root.IsSceneRoot;

    public SceneObject AddChild(string name, Vector3 localPosition = default) => AddChild(new SceneObject(name) { LocalPosition = localPosition });

    /// <summary>Attaches a child, whose local transform stays as it is.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPlacement: false);
        return child;
    }

    /// <summary>Moves this object under another, as its last child; null makes it a top object of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        if (IsDestroyed || parent == Parent)
        {
            return;
        }

        if (parent is not null && parent.IsAtOrBelow(this))
        {
            throw new InvalidOperationException($"{this} cannot become a child of {parent}.");
        }

        if (parent is { IsDestroyed: true })
        {
            // It would have gone with that parent, had it come a frame sooner.
            Destroy();
            return;
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var wasInScene = IsInScene;
        Detach();
        Parent = parent;
        parent?._children.Add(this);
        MarkMoved();
        if (keepWorldPlacement)
        {
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        }

        WidgetOrNull?.Reanchor(keepWorldPlacement);
        if (parent is null && wasInScene)
        {
            Runtime.Scene.Add(this);
        }

        UpdateActivation();
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public bool IsAtOrBelow(SceneObject ancestor) => this == ancestor || (Parent?.IsAtOrBelow(ancestor) ?? false);

    /// <summary>The object at a path of names below this one, such as "bar/fill"; inactive objects count.</summary>
    public SceneObject? Find(string path)
    {
        var found = this;
        foreach (var range in path.AsSpan().Split('/'))
        {
            found = found?.ChildNamed(path.AsSpan(range));
        }

        return found;
    }

    /// <summary>The first object of that name at any depth below this one.</summary>
    public SceneObject? FindDeep(string name) => SelfAndDescendants().Skip(1).FirstOrDefault(found => found.Name == name);

    /// <summary>This object, then everything below it, depth first.</summary>
    public List<SceneObject> SelfAndDescendants()
    {
        var all = new List<SceneObject>();
        Collect(this);
        return all;

        void Collect(SceneObject node)
        {
            all.Add(node);
            node._children.ForEach(Collect);
        }
    }

    /// <summary>Destroys this object and everything below it at the end of the frame.</summary>
    public void Destroy() => Runtime.Scene.DestroyLater(this);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void UpdateActivation()
    {
        if (ShouldBeActive() == IsActiveInScene)
        {
            return;
        }

        // Flags first, callbacks after: a callback then sees the whole tree in its new state, and may change it again.
        var affected = Runtime.Scene.RentList();
        SpreadActivation(affected);
        foreach (var component in affected)
        {
            component.Create();
        }

        foreach (var component in affected)
        {
            component.UpdateRunning();
        }

        Runtime.Scene.ReturnList(affected);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        Active = false;
        var doomed = SelfAndDescendants();
        foreach (var component in doomed.SelectMany(node => node._components).ToList())
        {
            component.DestroyNow();
        }

        doomed.ForEach(static node => node.IsDestroyed = true);

        // Whoever still holds the object reads the place where it last stood.
        var (position, rotation) = (Position, Rotation);
        Detach();
        (LocalPosition, LocalRotation) = (position, rotation);
    }

    private bool ShouldBeActive() => _isActive && !IsDestroyed && (Parent?.IsActiveInScene ?? IsSceneRoot);

    private void SpreadActivation(List<Component> affected)
    {
        if (ShouldBeActive() == IsActiveInScene)
        {
            return;
        }

        IsActiveInScene = !IsActiveInScene;
        foreach (var component in _components)
        {
            affected.Add(component);
            if (!IsActiveInScene)
            {
                component.StopAllSequences();
            }
        }

        foreach (var child in _children)
        {
            child.SpreadActivation(affected);
        }
    }

    private SceneObject? ChildNamed(ReadOnlySpan<char> name)
    {
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name))
            {
                return child;
            }
        }

        return null;
    }

    private void Detach()
    {
        Parent?._children.Remove(this);
        Parent = null;
        if (IsSceneRoot)
        {
            Runtime.Scene.RemoveRoot(this);
        }
    }
}
