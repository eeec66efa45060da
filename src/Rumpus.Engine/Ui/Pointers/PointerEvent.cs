namespace Rumpus.Engine;

/// <summary>What a pointer handler is told. All points are screen pixels from the bottom-left corner.</summary>
/// <param name="Delta">The movement since the last drag event.</param>
public readonly record struct PointerEvent(int Id, Vector2 Position, Vector2 Delta = default, Vector2 PressPosition = default)
{
    private const float DragThresholdPixels = 8;

    /// <summary>Still so near to where it was pressed that the hand probably meant a click.</summary>
    public bool IsOnlyAShake => Vector2.Distance(Position, PressPosition) < DragThresholdPixels;
}
