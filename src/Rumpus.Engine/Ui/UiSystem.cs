// PLACEHOLDER
namespace Rumpus.Engine;

public sealed class UiSystem
{
    internal UiSystem(Runtime runtime) { }

    internal void HandleInput() { }
}
