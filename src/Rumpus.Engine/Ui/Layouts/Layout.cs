namespace Rumpus.Engine;

/// <summary>Keeps a widget's active children, or its own size, in order. It works at the end of each frame, inner layouts first.</summary>
public abstract class Layout : WidgetComponent
{
    /// <summary>The room left clear on each side: x at left and right, y at top and bottom.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Brings the layout up to date at once, for code that wants to read the result in this frame.</summary>
    public void ArrangeNow()
    {
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (ActiveChild(i)?.Object.Get<Layout>() is { Enabled: true } inner)
            {
                inner.ArrangeNow();
            }
        }

        Arrange();
    }

    protected abstract void Arrange();

    protected Widget? ActiveChild(int index) => Object.Children[index] is { Active: true } child ? child.WidgetOrNull : null;

    /// <summary>Puts a child's bottom-left corner on a point of this widget's own space.</summary>
    protected static void Put(Widget child, Vector2 corner)
    {
        var position = new Vector3(corner - child.Rect.Min, 0);
        if (child.Object.LocalPosition != position)
        {
            child.Object.LocalPosition = position;
        }
    }

    protected override void OnEnable() => ArrangeNow();

    protected override void OnPresent() => ArrangeNow();
}
