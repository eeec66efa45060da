namespace Rumpus.Engine;

/// <summary>
/// Slides a child along one axis behind its own rectangle, by drag or wheel. It coasts, and springs back from beyond its ends.
/// Code may also move the content directly. Set <see cref="Widget.MasksChildren"/> to hide what is outside.
/// </summary>
public sealed class Scroller : WidgetComponent, IDragHandler, IWheelHandler
{
    private const float WheelStep = 110;
    private const float CoastKeptPerFrame = 0.94f;
    private const float SpringSharePerFrame = 0.2f;
    private const float OverpullShare = 0.5f;
    private const float RestDistance = 0.1f;

    // Where the pointer has pulled the content to, before the ends resist.
    private float _pulledTo;
    private float _lastOffset;
    private float _stepPerFrame;

    /// <summary>Raised with the new <see cref="NormalizedPosition"/> in each frame in which the content has moved.</summary>
    public event Action<float>? Scrolled;

    public event Action? DragEnded;

    public required Widget Content { get; init; }

    public bool IsHorizontal { get; init; }

    public bool Coasts { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>How far the content is scrolled from its start (left, or top); negative while it is pulled beyond the start.</summary>
    public float Offset
    {
        get => IsHorizontal
            ? Widget.Rect.Min.X - (Content.Object.LocalPosition.X + Content.Rect.Min.X)
            : Content.Object.LocalPosition.Y + Content.Rect.Max.Y - Widget.Rect.Max.Y;
        set => Content.AnchoredPosition += Forward * (value - Offset);
    }

    public float MaxOffset => Math.Max(0, IsHorizontal ? Content.Size.X - Widget.Size.X : Content.Size.Y - Widget.Size.Y);

    /// <summary>0 at the start (left, or top) and 1 at the end.</summary>
    public float NormalizedPosition
    {
        get => MaxOffset > 0 ? Offset / MaxOffset : 0;
        set => (Offset, _stepPerFrame) = (value * MaxOffset, 0);
    }

    private Vector2 Forward => IsHorizontal ? -Vector2.UnitX : Vector2.UnitY;

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => (IsDragging, _pulledTo, _stepPerFrame) = (true, Offset, 0);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        _pulledTo += Vector2.Dot(Widget.ScreenToLocal(pointer.Position) - Widget.ScreenToLocal(pointer.Position - pointer.Delta), Forward);
        Offset = float.Lerp(WithinEnds(_pulledTo), _pulledTo, OverpullShare);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        IsDragging = false;
        DragEnded?.Invoke();
    }

    void IWheelHandler.OnWheel(float notches) => (Offset, _stepPerFrame) = (WithinEnds(Offset - notches * WheelStep), 0);

    protected override void OnAfterFrame()
    {
        var overshoot = Offset - WithinEnds(Offset);
        if (IsDragging)
        {
            _stepPerFrame = Coasts ? (_stepPerFrame + Offset - _lastOffset) / 2 : 0;
        }
        else if (Math.Abs(overshoot) > RestDistance)
        {
            (Offset, _stepPerFrame) = (Offset - overshoot * SpringSharePerFrame, 0);
        }
        else if (Math.Abs(_stepPerFrame) > RestDistance)
        {
            (Offset, _stepPerFrame) = (Offset + _stepPerFrame, _stepPerFrame * CoastKeptPerFrame);
        }

        if (Offset != _lastOffset)
        {
            _lastOffset = Offset;
            Scrolled?.Invoke(NormalizedPosition);
        }
    }

    protected override void OnDisable() => (IsDragging, _stepPerFrame) = (false, 0);

    private float WithinEnds(float offset) => Math.Clamp(offset, 0, MaxOffset);
}
