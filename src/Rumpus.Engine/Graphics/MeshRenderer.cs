namespace Rumpus.Engine;

public sealed class MeshRenderer(Mesh mesh, Material? material = null) : Drawable
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? Material.Toon;

    /// <summary>Multiplies the material's colour; cheap to change every frame.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The model that this mesh is a piece of, if it is dressed and hidden as a whole.</summary>
    public RendererGroup? Group { get; set; }

    public bool IsVisible => Group is not { Enabled: false };

    public Material ShownMaterial => Group?.Material ?? Material;

    public Color ShownTint => Group is null ? Tint : Tint * Group.Tint;

    public Material? ShownOverlay => Group?.Overlay;
}
