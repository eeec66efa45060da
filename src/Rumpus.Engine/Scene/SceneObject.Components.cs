namespace Rumpus.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On an object that is active in the scene, it is created and enabled before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Object is not null)
        {
            throw new InvalidOperationException($"{component} cannot also be added to {this}.");
        }

        component.Object = this;
        _components.Add(component);
        if (component is WidgetComponent or IPointerHandler)
        {
            _ = Widget;
        }

        if (IsDestroyed)
        {
            component.DestroyNow();
        }

        component.Create();
        component.UpdateRunning();
        return component;
    }

    /// <summary>The first component of a class or interface, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>A component that the object's template is known to carry.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first such component on this object or below it, depth first; inactive objects count.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            found = _children[i].GetInChildren<T>();
        }

        return found;
    }

    /// <summary>Every such component on this object and below it, depth first; inactive objects count.</summary>
    public List<T> GetAllInChildren<T>() => [.. SelfAndDescendants().SelectMany(node => node._components).OfType<T>()];

    internal void Remove(Component component) => _components.Remove(component);
}
