namespace Rumpus.Engine;

/// <summary>Sizes a widget around a label's text: its height if the label wraps, otherwise its width.</summary>
public sealed class FitToLabel : Layout
{
    public required Label Label { get; init; }

    public float MinLength { get; set; }

    protected override void Arrange()
    {
        var axis = Label.Wraps ? 1 : 0;
        Widget.Size = Widget.Size.WithElement(axis, Math.Max(MinLength, Label.TextSize[axis] + 2 * Padding[axis]));
    }
}
