namespace Rumpus.Engine;

/// <summary>
/// Marks a widget of a screen canvas, such as a see-through panel of the match display, that labels in the world must not
/// be seen through: read through it, a name tag passes for one of its lines.
/// </summary>
public sealed class LabelShield : Component
{
    /// <summary>The widget's box in screen pixels, while it is shown.</summary>
    public Rect? ScreenRect => Object is { IsActiveInScene: true, WidgetOrNull: { } widget } && widget.Rect.Width > 0 ? widget.ScreenRect : null;

    protected override void OnEnable() => Object.Runtime.Ui.AddShield(this);

    protected override void OnDisable() => Object.Runtime.Ui.RemoveShield(this);
}
