namespace Rumpus.Engine;

public enum PointerPhase
{
    Move,
    Press,
    Release,
}

/// <summary>One thing that a pointer did.</summary>
/// <param name="Id">The mouse is <see cref="InputState.MouseId"/>; further pointers are fingers.</param>
/// <param name="Position">Screen pixels from the bottom-left corner.</param>
public readonly record struct PointerInput(int Id, PointerPhase Phase, Vector2 Position);
