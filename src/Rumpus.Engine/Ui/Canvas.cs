namespace Rumpus.Engine;

/// <summary>
/// The top of a tree of widgets. A screen canvas covers the window and is at least 1920 by 1080 units, growing along one axis when the
/// window has another shape. A world canvas stays where its transform puts it, is drawn over the 3D picture and takes no input.
/// </summary>
public sealed class Canvas : WidgetComponent
{
    public static Vector2 ReferenceSize => new(1920, 1080);

    public bool IsInWorld { get; init; }

    /// <summary>Whether a world canvas is drawn turned to the camera, whatever its own rotation.</summary>
    public bool FacesCamera { get; set; } = true;

    /// <summary>Whose a world canvas is: the labels of one holder move together when others' are in the way. Null stands alone.</summary>
    public object? Holder { get; set; }

    /// <summary>
    /// Where the holder is seen from, in the world: a label that moves must stay nearer this point than any other holder's, or it
    /// reads as another's. Null when the canvas may go anywhere.
    /// </summary>
    public Vector3? HolderPoint { get; set; }

    /// <summary>Whether a world canvas keeps its place and is drawn over the others, as the player's own labels are.</summary>
    public bool IsPinned { get; set; }

    /// <summary>Whether a world canvas moves sideways, clear of its holder's other labels, rather than over them.</summary>
    public bool GoesBeside { get; set; }

    /// <summary>Screen canvases of a higher order lie on top.</summary>
    public int Order { get; init; }

    /// <summary>Screen pixels to one unit of a screen canvas.</summary>
    public float ScaleFactor => Object.LocalScale.X;

    /// <summary>The canvas point, measured from the canvas's middle, over which a world point is seen.</summary>
    public Vector2 WorldToCanvas(Vector3 point, Camera camera) => Widget.ScreenToLocal(camera.WorldToScreen(point).AsVector2());

    internal void FitScreen()
    {
        var screen = Vector2.Max(Object.Runtime.Graphics.ScreenSize, Vector2.One);
        var centre = new Vector3(screen / 2, 0);
        if (!IsInWorld && Object.LocalPosition != centre)
        {
            var scale = Math.Min(screen.X / ReferenceSize.X, screen.Y / ReferenceSize.Y);
            Widget.Size = screen / scale;
            Object.LocalScale = new Vector3(scale);
            Object.LocalPosition = centre;
        }
    }

    protected override void OnCreate() => FitScreen();

    protected override void OnEnable() => Object.Runtime.Ui.Add(this);

    protected override void OnDisable() => Object.Runtime.Ui.Remove(this);
}
