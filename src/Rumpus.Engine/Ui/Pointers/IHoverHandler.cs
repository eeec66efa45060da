namespace Rumpus.Engine;

/// <summary>A pointer is inside a widget for as long as it is over that widget or any below it.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }
}
