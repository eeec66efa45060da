namespace Rumpus.Engine;

/// <summary>
/// Lets a key press, hold and release the middle of this widget, as a further finger. The key does nothing while the widget is hidden
/// or covered, or while the player is typing; Enter alone works from inside a text field, so bind it to a form's confirming button.
/// </summary>
public sealed class KeyBinding : WidgetComponent
{
    private const int FirstFingerId = 1000;

    private Pointer? _finger;

    public required Key Key { get; init; }

    /// <summary>Where the finger drags to while the key is held, in the widget's own units from its middle: for aiming.</summary>
    public Func<Vector2>? DragOffset { get; set; }

    internal void HandleKey(UiSystem ui, InputState input)
    {
        if (_finger is null && input.WasPressed(Key) && (!ui.IsTyping || Key == Key.Enter) && ui.IsReachable(Object))
        {
            _finger = new Pointer(ui, FirstFingerId + (int)Key);
            _finger.Press(Widget.ScreenCentre);
        }

        if (_finger is not { } finger)
        {
            return;
        }

        finger.MoveTo(Widget.ScreenCentre + (DragOffset?.Invoke() ?? default) * Object.WorldScale.AsVector2());
        if (!input.IsHeld(Key))
        {
            _finger = null;
            finger.Lift();
        }
    }

    protected override void OnEnable() => Object.Runtime.Ui.KeyBindings.Add(this);

    protected override void OnDisable()
    {
        Object.Runtime.Ui.KeyBindings.Remove(this);
        var finger = _finger;
        _finger = null;
        finger?.Release(clicks: false);
    }
}
