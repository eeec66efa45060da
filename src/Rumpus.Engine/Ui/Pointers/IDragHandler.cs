namespace Rumpus.Engine;

/// <summary>
/// A drag that begins on another object than the pressed one (a scroller around a button) ends the press without a click.
/// </summary>
public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}
