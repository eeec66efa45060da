namespace Rumpus.Engine;

public sealed partial class SceneObject
{
    /// <summary>This object's rectangle. Asking for it makes the object a widget, 100 by 100 and anchored to its parent's centre.</summary>
    public Widget Widget
    {
        get
        {
            if (WidgetOrNull is null)
            {
                WidgetOrNull = new Widget();
                Add(WidgetOrNull).Reanchor(keepPlace: true);
                WidgetOrNull.ReanchorChildren();
            }

            return WidgetOrNull;
        }
    }

    public Widget? WidgetOrNull { get; private set; }
}
