namespace Rumpus.Engine;

/// <summary>What there is to draw. The renderer only reads it.</summary>
public sealed class RenderWorld
{
    private readonly List<Drawable> _drawables = [];

    /// <summary>Pixels; the host keeps it up to date.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>In no particular order.</summary>
    public IReadOnlyList<Drawable> Drawables => _drawables;

    /// <summary>The running camera that was enabled last.</summary>
    public Camera? Camera => Cameras.Count > 0 ? Cameras[^1] : null;

    /// <summary>The running atmosphere that was enabled last.</summary>
    public Atmosphere? Atmosphere => Atmospheres.Count > 0 ? Atmospheres[^1] : null;

    /// <summary>For what only changes the picture, so that drawing a match never changes how it plays.</summary>
    public RandomSource Random { get; } = new(0);

    internal List<Camera> Cameras { get; } = [];

    internal List<Atmosphere> Atmospheres { get; } = [];

    internal void Add(Drawable drawable)
    {
        drawable.Slot = _drawables.Count;
        _drawables.Add(drawable);
    }

    internal void Remove(Drawable drawable)
    {
        var last = _drawables[^1];
        _drawables[drawable.Slot] = last;
        last.Slot = drawable.Slot;
        _drawables.RemoveAt(_drawables.Count - 1);
    }
}
