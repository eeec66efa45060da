namespace Rumpus.Engine;

/// <summary>
/// The rectangle of a UI object; get it from <see cref="SceneObject.Widget"/>. The object's transform places the pivot, so it may be
/// moved, tweened, scaled and turned like any other. Under a screen canvas, world positions are screen pixels.
/// </summary>
public sealed class Widget : Component
{
    private Vector2 _anchorMin = Anchor.Centre;
    private Vector2 _anchorMax = Anchor.Centre;
    private Vector2 _pivot = Anchor.Centre;
    private Vector2 _sizeDelta = new(100, 100);

    // The parent-local point that the anchored position is measured from.
    private Vector2 _origin;

    internal Widget() { }

    /// <summary>Shares of the parent's rectangle. Where the two anchors differ, the widget stretches with its parent.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>How much larger the widget is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => Object.LocalPosition.AsVector2() - _origin;
        set => Object.LocalPosition = new Vector3(_origin + value, Object.LocalPosition.Z);
    }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - ParentRect.Size * (_anchorMax - _anchorMin);
    }

    /// <summary>In the object's own space, where the pivot is (0, 0).</summary>
    public Rect Rect { get; private set; }

    /// <summary>Multiplies the opacity of this widget and of everything below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Whether what lies outside the rectangle is cut off from the children, for the eye and for the pointer.</summary>
    public bool MasksChildren { get; set; }

    /// <summary>
    /// Whether a pointer stops here. A widget with a pointer handler always stops it; pictures and texts alone let it
    /// through.
    /// </summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Whether pointers pass through this widget and everything below it, handlers and all.</summary>
    public bool IgnoresPointer { get; set; }

    public Canvas? Canvas => Object.GetInParents<Canvas>();

    /// <summary>The middle of the rectangle in the world: a screen point, under a screen canvas.</summary>
    public Vector2 ScreenCentre => Object.ToWorld(new Vector3(Rect.Centre, 0)).AsVector2();

    /// <summary>The upright box around the rectangle in the world: screen pixels, under a screen canvas.</summary>
    public Rect ScreenRect
    {
        get
        {
            var (across, up) = (Object.Right * Size.X * Object.WorldScale.X, Object.Up * Size.Y * Object.WorldScale.Y);
            var size = (Vector3.Abs(across) + Vector3.Abs(up)).AsVector2();
            return new Rect(ScreenCentre - size / 2, size);
        }
    }

    private Rect ParentRect => Object.Parent?.WidgetOrNull?.Rect ?? default;

    /// <summary>Fixes the widget's size and pins it to one point of its parent. The pivot is the middle unless told.</summary>
    public Widget Place(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null) =>
        Set(anchor, anchor, pivot ?? Anchor.Centre, position, size);

    /// <summary>Makes the widget fill its parent, less these margins.</summary>
    public Widget Stretch(float left, float bottom, float right, float top) =>
        Set(Vector2.Zero, Vector2.One, Anchor.Centre,
            new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, bottom + top));

    public Widget Stretch(float margin = 0) => Stretch(margin, margin, margin, margin);

    public Vector2 ScreenToLocal(Vector2 screenPoint) => Object.ToLocal(new Vector3(screenPoint, Object.Position.Z)).AsVector2();

    public bool Contains(Vector2 screenPoint) => Object.WorldScale is { X: not 0, Y: not 0 } && Rect.Contains(ScreenToLocal(screenPoint));

    /// <summary>Follows a change of the anchors or of the parent, keeping either the anchored position or the transform.</summary>
    internal void Reanchor(bool keepPlace)
    {
        var parent = ParentRect;
        var origin = parent.At(Vector2.Lerp(_anchorMin, _anchorMax, _pivot));
        if (!keepPlace && origin != _origin)
        {
            Object.LocalPosition += new Vector3(origin - _origin, 0);
        }

        _origin = origin;
        var size = parent.Size * (_anchorMax - _anchorMin) + _sizeDelta;
        var rect = new Rect(-size * _pivot, size);
        if (rect != Rect)
        {
            Rect = rect;
            ReanchorChildren();
        }
    }

    internal void ReanchorChildren()
    {
        for (var i = 0; i < Object.Children.Count; i++)
        {
            Object.Children[i].WidgetOrNull?.Reanchor(keepPlace: false);
        }
    }

    private Widget Set(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 sizeDelta)
    {
        (_anchorMin, _anchorMax, _pivot, _sizeDelta) = (anchorMin, anchorMax, pivot, sizeDelta);
        Reanchor(keepPlace: true);
        AnchoredPosition = position;
        return this;
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting != value)
        {
            setting = value;
            Reanchor(keepPlace: false);
        }
    }
}
