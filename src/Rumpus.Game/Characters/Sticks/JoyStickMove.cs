/*
 * Adds up pointer movement on a knob and reports the result as a direction through events. OnStart
 * must have found the knob and its resting place before a drag arrives. Ending a drag puts the
 * knob back and raises onMoveEnd, but vector2Move keeps its last value.
 */
namespace Rumpus.Rules;

/// <summary>A simpler stick, whose knob (the first child) follows the pointer's movement rather than its position.</summary>
public sealed class JoyStickMove : WidgetComponent, IDragHandler
{
    private Widget upperSprite = null!;
    private Vector2 originAnchoredPosition;

    public event Action? onMoveStart;

    public event Action<Vector2>? onMoving;

    public event Action? onMoveEnd;

    public event Action<float>? onRotat;

    public float maxRadius { get; set; } = 150;

    public Vector2 vector2Move { get; private set; }

    public bool isDrag { get; private set; }

    public void OnBeginDrag(PointerEvent pointer)
    {
        isDrag = true;
        onMoveStart?.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        // The clamped position is what the next movement adds to, so turning back takes effect at
        // once: at radius 150, a knob at 120 moved by 60 stops at 150, and moving back 30 gives
        // 0.8.
        upperSprite.AnchoredPosition = (upperSprite.AnchoredPosition + pointer.Delta).ClampLength(maxRadius);
        vector2Move = upperSprite.AnchoredPosition / maxRadius;
        onMoving?.Invoke(vector2Move);
        onRotat?.Invoke(Joystick.Heading(vector2Move));
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        isDrag = false;
        upperSprite.AnchoredPosition = originAnchoredPosition;
        onMoveEnd?.Invoke();
    }

    protected override void OnStart()
    {
        upperSprite = Object.Children[0].Widget;
        originAnchoredPosition = upperSprite.AnchoredPosition;
    }
}
