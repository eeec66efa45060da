namespace Rumpus.Content;

/// <summary>
/// Puts still scenery into a scene. Merge all that shares a material into one shape: the renderer cuts it up for culling.
/// </summary>
public static class SceneryObjects
{
    public static Material Ground { get; } = Material.Toon with { Mottle = 0.7f, CastsShadow = false };

    public static Material Sea { get; } = Material.Toon with { Shading = Shading.Water, CastsShadow = false };

    /// <summary>Trees and bushes; they sway by their height above the object.</summary>
    public static Material Foliage { get; } = Material.Toon with { Sway = 0.018f };

    /// <summary>Grass, flowers and fallen leaves: too small to be worth a shadow.</summary>
    public static Material Undergrowth { get; } = Material.Toon with { Sway = 0.1f, CastsShadow = false };

    /// <summary>Hills and clouds beyond the reach of the shadow map.</summary>
    public static Material Backdrop { get; } = Material.Toon with { CastsShadow = false };

    /// <summary>
    /// Adds a child whose mesh is modelled when first drawn, and then shared by every call with this name from this spot.
    /// </summary>
    public static SceneObject AddScenery(this SceneObject parent, string name, Func<Shape> model, Material? material = null) =>
        parent.AddMesh(name, Mesh.Shared((name, model.Method), () => model()), material);
}
