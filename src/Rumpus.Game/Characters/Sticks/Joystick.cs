namespace Rumpus.Rules;

/// <summary>An on-screen stick: a knob in a ring, which turns a pointer into an input of length 1 at most.</summary>
public class Joystick : WidgetComponent, IPressHandler, IDragHandler
{
    private const float SnapDegrees = 22.5f;
    private const float DragTiltDegrees = 10;

    private float handleRange = 1;
    private float deadZone;
    private AxisOptions axisOptions;
    private bool snapX;
    private bool snapY;

    /// <summary>The ring.</summary>
    public required Widget background { get; init; }

    /// <summary>The knob, a child of the ring.</summary>
    public required Widget handle { get; init; }

    /// <summary>A second picture, which tilts during a drag.</summary>
    public Widget? another { get; init; }

    /// <summary>How far the knob travels, in radii of the ring.</summary>
    public float HandleRange { get => handleRange; set => handleRange = Math.Abs(value); }

    /// <summary>An input up to this long counts as none.</summary>
    public float DeadZone { get => deadZone; set => deadZone = Math.Abs(value); }

    public AxisOptions AxisOptions { get => axisOptions; set => axisOptions = value; }

    /// <summary>Makes <see cref="Horizontal"/> -1, 0 or 1.</summary>
    public bool SnapX { get => snapX; set => snapX = value; }

    /// <summary>Makes <see cref="Vertical"/> -1, 0 or 1.</summary>
    public bool SnapY { get => snapY; set => snapY = value; }

    public float Horizontal => SnapX ? Snap(input.X, input.Y) : input.X;

    public float Vertical => SnapY ? Snap(input.Y, input.X) : input.Y;

    public Vector2 Direction => new(Horizontal, Vertical);

    protected Widget baseRect => Widget;

    protected Canvas? canvas { get; private set; }

    protected Vector2 input { get; set; }

    /// <summary>Degrees clockwise from up: 90 for right, -90 for left, -180 for down.</summary>
    public static float Heading(Vector2 direction) => 0 - Vector2.SignedAngle(Vector2.UnitY, direction);

    public virtual void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public virtual void OnDrag(PointerEvent pointer)
    {
        var radius = background.Size / 2;
        var reach = (pointer.Position - background.ScreenCentre) / (radius * (canvas?.ScaleFactor ?? 1));
        input = AxisOptions switch
        {
            AxisOptions.Horizontal => reach with { Y = 0 },
            AxisOptions.Vertical => reach with { X = 0 },
            _ => reach,
        };
        HandleInput(input.Length(), input.Normalized, radius);
        handle.AnchoredPosition = input * radius * HandleRange;
        another?.Object.LocalEuler = new Vector3(0, 0, DragTiltDegrees * HandleRange);
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        input = handle.AnchoredPosition = Vector2.Zero;
        another?.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>The ring's anchored position that puts it under a screen point; zero for a point outside the stick.</summary>
    public Vector2 ScreenPointToAnchoredPosition(Vector2 screenPoint) => baseRect.Contains(screenPoint)
        ? baseRect.ScreenToLocal(screenPoint) + (baseRect.Pivot - background.AnchorMax) * baseRect.Size
        : Vector2.Zero;

    protected override void OnStart()
    {
        canvas = Widget.Canvas;
        if (canvas is null)
        {
            Log.Error("The Joystick is not placed inside a canvas");
        }

        background.Pivot = Anchor.Centre;
        handle.Place(Anchor.Centre, Vector2.Zero, handle.Size);
        another?.Place(Anchor.Centre, Vector2.Zero, another.Size);
    }

    protected virtual void HandleInput(float magnitude, Vector2 normalised, Vector2 radius)
    {
        if (magnitude <= DeadZone)
        {
            input = Vector2.Zero;
        }
        else if (magnitude > 1)
        {
            input = normalised;
        }
    }

    /// <summary>Pulls the ring after a finger that has gone further than the threshold, in radii.</summary>
    protected void DragRing(float magnitude, Vector2 normalised, Vector2 radius, float threshold) =>
        background.AnchoredPosition += normalised * Math.Max(magnitude - threshold, 0) * radius;

    // Eight directions: an axis counts unless the input lies close along the other one.
    private static float Snap(float value, float other) =>
        float.RadiansToDegrees(MathF.Atan2(Math.Abs(value), Math.Abs(other))) < SnapDegrees ? 0 : Math.Sign(value);
}
