/*
 * Turns one pointer's positions and presses into hover, press, drag and click calls on widgets.
 * MoveTo hit-tests first, so Over is current before a drag is judged. Press ends any earlier
 * press, moves there, then picks the press and drag targets, which a later move does not replace.
 * Release sends the closing events, and Lift also exits the hovered widgets.
 */
namespace Rumpus.Engine;

/// <summary>The mouse, a finger or a key that stands in for one: turns its moves and presses into widgets' events.</summary>
internal sealed class Pointer(UiSystem ui, int id)
{
    private readonly List<SceneObject> _entered = [];
    private SceneObject? _pressed;
    private SceneObject? _dragged;
    private Vector2 _position;
    private Vector2 _pressPosition;
    private Vector2 _lastDragPosition;
    private bool _isDragging;

    public SceneObject? Over { get; private set; }

    /// <summary>
    /// Built anew for each Send. The delta counts from the last OnDrag, or from the press before
    /// the first one, so movement held back as a shake still reaches the drag.
    /// </summary>
    private PointerEvent Event => new(id, _position, _position - _lastDragPosition, _pressPosition);

    public void MoveTo(Vector2 position)
    {
        _position = position;
        RefreshHover();
        if (_dragged is null || position == _lastDragPosition)
        {
            return;
        }

        // A stick answers the smallest move; a button in a scroller forgives a shaky click.
        var stealsPress = _pressed is not null && !_dragged.IsAtOrBelow(_pressed);
        // With the drag handler above the pressed widget, the drag waits for 8 pixels: after a
        // press at (100, 100), a move to x 105 sends nothing, while x 110 ends the press and
        // begins a drag with a delta of 10.
        if (!_isDragging && (!stealsPress || !Event.IsOnlyAShake))
        {
            _isDragging = true;
            if (stealsPress)
            {
                EndPress(clicks: false);
            }

            Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnBeginDrag(pointer));
        }

        if (_isDragging)
        {
            Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnDrag(pointer));
            _lastDragPosition = position;
        }
    }

    public void Press(Vector2 position)
    {
        Release(clicks: false);
        MoveTo(position);
        _pressPosition = _lastDragPosition = position;
        _pressed = Handlers.Nearest<IPressHandler>(Over);
        _dragged = Handlers.Nearest<IDragHandler>(Over);
        // A press that finds no press handler clears the focus.
        ui.Focus = _pressed?.Get<TextField>();
        Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    public void Release(bool clicks = true)
    {
        // Once a drag has stolen the press, _pressed is null and no click follows.
        EndPress(clicks && Handlers.Nearest<IPressHandler>(Over) == _pressed);
        Send<IDragHandler>(_isDragging ? _dragged : null, static (handler, pointer) => handler.OnEndDrag(pointer));
        (_dragged, _isDragging) = (null, false);
    }

    /// <summary>A finger that lifts is over nothing any more.</summary>
    public void Lift()
    {
        Release();
        Hover(null);
    }

    /// <summary>Widgets come, go and move under a pointer that stays still.</summary>
    public void RefreshHover() => Hover(ui.HitTest(_position));

    private void EndPress(bool clicks)
    {
        // Cleared before the calls, so a handler that leads back to Release, as by disabling a
        // KeyBinding, sends no second OnPointerUp.
        var pressed = _pressed;
        _pressed = null;
        Send<IPressHandler>(pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        Send<IPressHandler>(clicks ? pressed : null, static (handler, pointer) => handler.OnPointerClick(pointer));
    }

    private void Hover(SceneObject? over)
    {
        Over = over;
        // Backwards, so RemoveAt shifts no entry still to be visited. Moving between two buttons
        // on one panel exits the first button but not the panel.
        for (var i = _entered.Count - 1; i >= 0; i--)
        {
            if (_entered[i] is var left && over?.IsAtOrBelow(left) != true)
            {
                _entered.RemoveAt(i);
                Send<IHoverHandler>(left, static (handler, pointer) => handler.OnPointerExit(pointer));
            }
        }

        for (var node = over; node is not null; node = node.Parent)
        {
            if (Handlers.Has<IHoverHandler>(node) && !_entered.Contains(node))
            {
                _entered.Add(node);
                Send<IHoverHandler>(node, static (handler, pointer) => handler.OnPointerEnter(pointer));
            }
        }
    }

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> call) => Handlers.Send(target, Event, call);
}
