namespace Rumpus.Engine;

public enum Shading
{
    Toon,
    Unlit,

    /// <summary>Moving water. Vertex alpha below 1 marks the shore: foam laps where it is low.</summary>
    Water,
}

public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a mesh is drawn. It never changes, so it can be shared: derive a variant with <c>with</c>.</summary>
public sealed record Material
{
    /// <summary>Scenery.</summary>
    public static Material Toon { get; } = new();

    /// <summary>Animals and pickups.</summary>
    public static Material Outlined { get; } = new() { Outline = 1, Gloss = 0.5f };

    /// <summary>Markers, bubbles and other see-through things that ignore the light.</summary>
    public static Material Overlay { get; } = new() { Shading = Shading.Unlit, Blending = Blending.Alpha, CastsShadow = false };

    /// <summary>Beams and flashes.</summary>
    public static Material Glow { get; } = Overlay with { Blending = Blending.Additive };

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>Added after lighting.</summary>
    public Color Emission { get; init; } = Color.Black;

    public Texture? Texture { get; init; }

    public Shading Shading { get; init; }

    public Blending Blending { get; init; }

    /// <summary>Width of the outline; 1 is an animal's, 0 none.</summary>
    public float Outline { get; init; }

    /// <summary>Strength of the highlight, 0 to 1.</summary>
    public float Gloss { get; init; }

    public float Metallic { get; init; }

    /// <summary>Metres that a vertex sways in the wind for each metre of its local height.</summary>
    public float Sway { get; init; }

    /// <summary>Strength, 0 to 1, of lighter and darker patches laid over the world from above: for grass, sand and snow.</summary>
    public float Mottle { get; init; }

    public bool CastsShadow { get; init; } = true;

    public bool IsTwoSided { get; init; }
}
