namespace Rumpus.Engine;

/// <summary>A component that works on its object's rectangle.</summary>
public abstract class WidgetComponent : Component
{
    public Widget Widget => Object.Widget;
}
