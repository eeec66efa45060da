namespace Rumpus.Content;

/// <summary>Shows how much of an upright scroller's content is in view, and which part; unseen while all of it is.</summary>
public sealed class ScrollThumb : WidgetComponent
{
    private const float Margin = 16;
    private const float ShortestLength = 40;

    public required Scroller Scroller { get; init; }

    protected override void OnPresent()
    {
        var view = Scroller.Widget.Size.Y;
        var track = view - 2 * Margin;
        var length = Math.Max(ShortestLength, track * view / (view + Scroller.MaxOffset));
        Widget.Opacity = Scroller.MaxOffset > 0 ? 1 : 0;
        Widget.Size = Widget.Size with { Y = length };
        Widget.AnchoredPosition = Widget.AnchoredPosition with
        {
            Y = -Margin - length / 2 - (track - length) * float.Clamp01(Scroller.NormalizedPosition),
        };
    }
}
