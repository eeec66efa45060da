namespace Rumpus.Engine;

/// <summary>A ribbon through points that always faces the camera: a laser, an aim line, a fuse.</summary>
public class LineRenderer : Drawable
{
    /// <summary>Two at the origin until told otherwise; fewer than two draw nothing.</summary>
    public List<Vector3> Points { get; init; } = [Vector3.Zero, Vector3.Zero];

    /// <summary>Whether the points are in world space rather than the object's own.</summary>
    public bool IsWorldSpace { get; set; } = true;

    /// <summary>Metres.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>The width at the last point, if it differs.</summary>
    public float? EndWidth { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour at the last point, if it differs.</summary>
    public Color? EndColor { get; set; }

    public Blending Blending { get; set; } = Blending.Alpha;

    /// <summary>Stretched over the line, with its top at the first point; without one the line is solid.</summary>
    public Texture? Picture { get; set; }
}
