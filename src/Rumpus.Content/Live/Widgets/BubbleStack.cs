namespace Rumpus.Content;

/// <summary>Keeps the newest of its children on top and pushes the others down, where they fade, so that no name covers another.</summary>
internal sealed class BubbleStack : Component
{
    private const int Rows = 4;
    private const float RowsPerSecond = 14;

    public required float RowHeight { get; init; }

    protected override void OnPresent()
    {
        var row = 0;
        for (var i = Object.Children.Count - 1; i >= 0; i--)
        {
            if (Object.Children[i] is { Active: true } bubble)
            {
                var place = Vector3.Down * RowHeight * Math.Min(row++, Rows);
                bubble.LocalPosition = Vector3.MoveTowards(bubble.LocalPosition, place, RowsPerSecond * RowHeight * Clock.Delta);
                bubble.Widget.Opacity = float.Clamp01(Rows + bubble.LocalPosition.Y / RowHeight);
            }
        }
    }
}
