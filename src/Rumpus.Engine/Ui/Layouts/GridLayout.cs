namespace Rumpus.Engine;

/// <summary>Centres each child in a cell, row by row from the top; the columns are centred in the widget.</summary>
public sealed class GridLayout : Layout
{
    public required int Columns { get; set; }

    public required Vector2 CellSize { get; set; }

    public Vector2 Spacing { get; set; }

    /// <summary>Whether the widget's own height follows its rows, as a scroller's content must.</summary>
    public bool FitsContent { get; set; }

    protected override void Arrange()
    {
        var step = CellSize + Spacing;
        if (FitsContent)
        {
            var count = 0;
            for (var i = 0; i < Object.Children.Count; i++)
            {
                count += ActiveChild(i) is null ? 0 : 1;
            }

            var rows = (count + Columns - 1) / Columns;
            Widget.Size = Widget.Size with { Y = Math.Max(0, rows * step.Y - Spacing.Y) + 2 * Padding.Y };
        }

        var first = Widget.Rect.At(Anchor.Top) - new Vector2((Columns - 1) * step.X / 2, Padding.Y + CellSize.Y / 2);
        for (int i = 0, cell = 0; i < Object.Children.Count; i++)
        {
            if (ActiveChild(i) is { } child)
            {
                Put(child, first + new Vector2(cell % Columns, -(cell / Columns)) * step - child.Size / 2);
                cell++;
            }
        }
    }
}
