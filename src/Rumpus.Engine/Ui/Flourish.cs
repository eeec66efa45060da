namespace Rumpus.Engine;

/// <summary>
/// Changes how a widget and all below it are drawn, and nothing else: its transform, its layout and what a pointer hits stay as they
/// are, so a swelling button never fights a tween. The flourishes on one object add up.
/// </summary>
public abstract class Flourish : WidgetComponent
{
    /// <summary>In the widget's own units.</summary>
    public Vector2 Offset { get; protected set; }

    public Vector2 Scale { get; protected set; } = Vector2.One;

    /// <summary>Counter-clockwise.</summary>
    public float Degrees { get; protected set; }

    public Color Tint { get; protected set; } = Color.White;

    /// <summary>0 turns pictures grey.</summary>
    public float Saturation { get; protected set; } = 1;
}
