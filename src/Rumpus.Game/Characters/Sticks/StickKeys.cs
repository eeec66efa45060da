namespace Rumpus.Rules;

/// <summary>Lets WASD and the arrow keys work the move stick on this object, as one more finger.</summary>
public sealed class StickKeys : Component
{
    private const int FingerId = -1;

    private VariableJoystick _stick = null!;
    private Vector2 _direction;

    /// <summary>Where the keys point now; zero while none is held or the player is typing.</summary>
    public static Vector2 Direction =>
        Runtime.Current.Ui.IsTyping ? Vector2.Zero : new Vector2(Input.GetAxis("Horizontal"), Input.GetAxis("Vertical")).Normalized;

    protected override void OnCreate() => _stick = Object.Require<VariableJoystick>();

    // This phase comes before the movement tick, so a key moves the animal in the frame it was pressed.
    protected override void OnPhysicsStep()
    {
        var (before, now) = (_direction, _direction = Direction);
        var ring = _stick.background;
        if (now == Vector2.Zero)
        {
            _stick.OnPointerUp(new PointerEvent(FingerId, ring.ScreenCentre));
        }
        else if (now != before || !_stick.IsHeld)
        {
            if (before == Vector2.Zero || !_stick.IsHeld)
            {
                _stick.OnPointerDown(new PointerEvent(FingerId, ring.ScreenCentre));
            }

            _stick.OnDrag(new PointerEvent(FingerId, ring.ScreenCentre + now * ring.ScreenRect.Size / 2));
        }
    }
}
