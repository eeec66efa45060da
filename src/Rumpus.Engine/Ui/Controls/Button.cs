/*
 * Raises Clicked for the clicks that Control lets through while Interactable.
 */
namespace Rumpus.Engine;

public sealed class Button : Control
{
    public event Action? Clicked;

    public void RemoveAllListeners() => Clicked = null;

    protected override void OnClick(PointerEvent pointer) => Clicked?.Invoke();
}
