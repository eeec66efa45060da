namespace Rumpus.Rules;

/// <summary>The move stick. Panels connect it to the local player through a <see cref="MoveStickBinding"/>.</summary>
public sealed class VariableJoystick : Joystick
{
    private float moveThreshold = 1;
    private Vector2 fixedPosition;

    // Of two fingers on the stick, the later one steers.
    private int? _finger;

    public delegate void OnMoveStart();

    public event OnMoveStart? onMoveStart;

    /// <summary>Hands over the direction, of length 1 or 0. A press raises it before <see cref="onMoveStart"/>.</summary>
    public event Action<Vector2>? onMoving;

    public event Action? onMoveEnd;

    /// <summary>Hands over the <see cref="Joystick.Heading"/>.</summary>
    public event Action<float>? onRotat;

    /// <summary>Where a ring that follows the finger waits for the next press.</summary>
    public static Vector2 RestPosition => new(250, 250);

    public float MoveThreshold { get => moveThreshold; set => moveThreshold = Math.Abs(value); }

    public JoystickType joystickType { get; set; }

    /// <summary>The direction last reported; a release leaves it as it is.</summary>
    public Vector2 vector2Move { get; private set; }

    public bool IsHeld => _finger is not null;

    public void SetMode(JoystickType type)
    {
        joystickType = type;
        if (type == JoystickType.Fixed)
        {
            background.AnchoredPosition = fixedPosition;
        }

        background.Object.Active = true;
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        _finger = pointer.Id;
        if (joystickType != JoystickType.Fixed)
        {
            background.AnchoredPosition = ScreenPointToAnchoredPosition(pointer.Position);
            background.Object.Active = true;
        }

        base.OnPointerDown(pointer);
        onMoveStart?.Invoke();
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (pointer.Id == _finger)
        {
            base.OnDrag(pointer);
        }
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.Id != _finger)
        {
            return;
        }

        _finger = null;
        if (joystickType != JoystickType.Fixed)
        {
            background.AnchoredPosition = RestPosition;
        }

        base.OnPointerUp(pointer);
        onMoveEnd?.Invoke();
    }

    protected override void OnStart()
    {
        base.OnStart();
        fixedPosition = background.AnchoredPosition;
        SetMode(joystickType);
    }

    // A hidden stick hears of no release.
    protected override void OnDisable()
    {
        if (_finger is { } finger)
        {
            OnPointerUp(new PointerEvent(finger, default));
        }
    }

    protected override void HandleInput(float magnitude, Vector2 normalised, Vector2 radius)
    {
        if (joystickType == JoystickType.Dynamic)
        {
            DragRing(magnitude, normalised, radius, MoveThreshold);
        }

        base.HandleInput(magnitude, normalised, radius);
        vector2Move = Direction.Normalized;
        onMoving?.Invoke(vector2Move);
        onRotat?.Invoke(Heading(vector2Move));
    }
}
