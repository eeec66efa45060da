/*
 * Fills a recycling list with numbered tiles, computing each tile's number from its row and
 * column.
 */
namespace Rumpus.Rules;

/// <summary>A trial of a room list in two columns, filled with numbered stand-ins.</summary>
public sealed class RoomListGridView : Component
{
    public const int ItemsPerRow = 2;

    private const int ItemCount = 99;

    public required RecyclingList List { get; init; }

    public required Template Row { get; init; }

    /// <summary>
    /// Rounds up, so that an odd last item gets a row: (99 + 1) / 2 = 50.
    /// </summary>
    public void InitListView() => List.SetItems((ItemCount + ItemsPerRow - 1) / ItemsPerRow, _ => Row, Fill);

    private static void Fill(SceneObject row, int place)
    {
        foreach (var (column, item) in row.Require<RoomListHang>().Items.Index())
        {
            var number = place * ItemsPerRow + column;
            // Row 49 holds numbers 98 and 99, and 99 is hidden. Active is set both ways because a
            // recycled row may have hidden its tile.
            item.Object.Active = number < ItemCount;
            item.title.Text = $"房间序号：{number}";
        }
    }
}
