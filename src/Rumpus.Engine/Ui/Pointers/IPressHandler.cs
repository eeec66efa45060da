namespace Rumpus.Engine;

public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Ends a press, wherever the pointer is by then.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Follows <see cref="OnPointerUp"/> when the pointer was lifted over the widget that it pressed.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}
