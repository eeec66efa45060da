namespace Rumpus.Engine;

/// <summary>Lets a model of many meshes be tinted, dressed or hidden (by disabling this) as one.</summary>
public sealed class RendererGroup : Component
{
    /// <summary>Worn by every mesh in place of its own; null gives them their own back.</summary>
    public Material? Material { get; set; }

    /// <summary>Drawn over every mesh as a second coat, on top of the one it wears; null for none.</summary>
    public Material? Overlay { get; set; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>Takes in every mesh at or below an object that has no group yet.</summary>
    public RendererGroup Adopt(SceneObject model)
    {
        model.GetAllInChildren<MeshRenderer>().ForEach(renderer => renderer.Group ??= this);
        return this;
    }
}
