namespace Rumpus.Engine;

/// <summary>Lines the children up at their own sizes: left to right, or top to bottom.</summary>
public sealed class RowLayout : Layout
{
    public bool IsVertical { get; set; }

    public float Spacing { get; set; }

    /// <summary>The <see cref="Anchor"/> toward which the children gather.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Whether the widget's own length follows its children's, as a scroller's content must.</summary>
    public bool FitsContent { get; set; }

    protected override void Arrange()
    {
        var axis = IsVertical ? 1 : 0;
        var length = -Spacing;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            length += ActiveChild(i)?.Size[axis] + Spacing ?? 0;
        }

        if (FitsContent)
        {
            Widget.Size = Widget.Size.WithElement(axis, Math.Max(0, length) + 2 * Padding[axis]);
        }

        var room = new Rect(Widget.Rect.Min + Padding, Widget.Size - 2 * Padding);
        var start = room.Min[axis] + (room.Size[axis] - length) * Alignment[axis];
        var used = 0f;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (ActiveChild(i) is { } child)
            {
                var along = start + (IsVertical ? length - used - child.Size.Y : used);
                Put(child, (room.Min + (room.Size - child.Size) * Alignment).WithElement(axis, along));
                used += child.Size[axis] + Spacing;
            }
        }
    }
}
