namespace Rumpus.Engine;

/// <summary>
/// Fills a vertical scroller with any number of rows, of which only those in view exist. Its content must have no layout.
/// </summary>
public sealed class RecyclingList : Component
{
    private readonly List<(int Index, Template Template, SceneObject Row)> _shown = [];
    private readonly List<(Template Template, SceneObject Row)> _spare = [];
    private Func<int, Template> _templateOf = null!;
    private Action<SceneObject, int> _fill = null!;

    public required Scroller Scroller { get; init; }

    /// <summary>From one row's middle to the next.</summary>
    public required float RowHeight { get; init; }

    public int Count { get; private set; }

    /// <param name="fill">Shows item number n in a row, which may have shown another item before.</param>
    public void SetItems(int count, Func<int, Template> templateOf, Action<SceneObject, int> fill)
    {
        (Count, _templateOf, _fill) = (count, templateOf, fill);
        var offset = Scroller.Offset;
        Scroller.Content.Size = Scroller.Content.Size with { Y = count * RowHeight };
        Scroller.Offset = Math.Min(offset, Scroller.MaxOffset);
        Refresh();
    }

    /// <summary>Fills the rows in view again.</summary>
    public void Refresh()
    {
        PutAwayOutside(0, 0);
        OnPresent();
    }

    /// <summary>The row that shows an item, while it is in view.</summary>
    public SceneObject? RowOf(int index)
    {
        foreach (var shown in _shown)
        {
            if (shown.Index == index)
            {
                return shown.Row;
            }
        }

        return null;
    }

    protected override void OnPresent()
    {
        var first = Math.Max(0, (int)(Scroller.Offset / RowHeight));
        var end = Math.Min(Count, (int)MathF.Ceiling((Scroller.Offset + Scroller.Widget.Size.Y) / RowHeight));
        PutAwayOutside(first, end);
        for (var index = first; index < end; index++)
        {
            if (RowOf(index) is null)
            {
                Show(index);
            }
        }
    }

    private void PutAwayOutside(int first, int end)
    {
        for (var i = _shown.Count - 1; i >= 0; i--)
        {
            var (index, template, row) = _shown[i];
            if (index < first || index >= end)
            {
                _shown.RemoveAt(i);
                _spare.Add((template, row));
                row.Active = false;
            }
        }
    }

    private void Show(int index)
    {
        var template = _templateOf(index);
        var row = _spare.Find(spare => spare.Template == template).Row ?? template.Instantiate(Scroller.Content.Object);
        _spare.Remove((template, row));
        _shown.Add((index, template, row));
        row.Widget.Place(Anchor.Top, new Vector2(0, -(index + 0.5f) * RowHeight), row.Widget.Size);
        row.Active = true;
        _fill(row, index);
    }
}
