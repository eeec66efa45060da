namespace Rumpus.Engine;

/// <summary>Something drawn in a widget's rectangle: after its parent, and after the siblings before it.</summary>
public abstract class Graphic : WidgetComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
}
