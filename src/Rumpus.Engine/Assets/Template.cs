namespace Rumpus.Engine;

/// <summary>A recipe for a tree of scene objects. Every copy is built afresh and carries the template's name.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>A copy outside the scene, for another template to adopt or for the caller to set up before it comes alive.</summary>
    public SceneObject Build()
    {
        var copy = build();
        copy.Name = Name;
        return copy;
    }

    /// <summary>A copy under <paramref name="parent"/>, or at the top of the scene, with the local transform that the template gave it.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => parent is null ? Scene.Add(Build()) : parent.AddChild(Build());

    /// <summary>A copy that already stands at a world position and rotation when its components are created.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = Build();
        copy.LocalPosition = parent?.ToLocal(position) ?? position;
        copy.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return parent is null ? Scene.Add(copy) : parent.AddChild(copy);
    }
}
