namespace Rumpus.Content;

public static class MeshObjects
{
    /// <summary>Adds a child that shows a mesh, and returns the child.</summary>
    public static SceneObject AddMesh(this SceneObject parent, string name, Mesh mesh, Material? material = null, Vector3 at = default)
    {
        var child = parent.AddChild(name, at);
        child.Add(new MeshRenderer(mesh, material));
        return child;
    }
}
