namespace Rumpus.Engine;

/// <summary>A widget that is worked by clicking. It keeps the state that its look follows, and draws nothing itself.</summary>
public abstract class Control : WidgetComponent, IPressHandler, IHoverHandler
{
    private int _pointersInside;
    private int _pointersDown;

    /// <summary>When false it ignores clicks, but still stops pointers; other handlers on the object go on working.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsHovered => Interactable && _pointersInside > 0;

    public bool IsPressed => Interactable && _pointersDown > 0;

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => _pointersInside++;

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => _pointersInside = Math.Max(0, _pointersInside - 1);

    void IPressHandler.OnPointerDown(PointerEvent pointer) => _pointersDown++;

    void IPressHandler.OnPointerUp(PointerEvent pointer) => _pointersDown = Math.Max(0, _pointersDown - 1);

    void IPressHandler.OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
        {
            OnClick(pointer);
        }
    }

    protected abstract void OnClick(PointerEvent pointer);

    protected override void OnDisable() => (_pointersInside, _pointersDown) = (0, 0);
}
