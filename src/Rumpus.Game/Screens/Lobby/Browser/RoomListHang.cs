namespace Rumpus.Rules;

/// <summary>One row of a <see cref="RoomListGridView"/>.</summary>
public sealed class RoomListHang : Component
{
    public required List<RoomItem> Items { get; init; }
}
