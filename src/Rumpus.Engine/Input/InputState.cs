using System.Text;

namespace Rumpus.Engine;

/// <summary>
/// Keys, pointers and typed text as this frame sees them. The host, or a test, reports what happens between frames;
/// a press and a release within one frame are both seen.
/// </summary>
public sealed class InputState
{
    public const int MouseId = 0;

    // The named pointer axes count tenths of a unit for each pixel or wheel notch.
    private const float AxisScale = 0.1f;

    private readonly HashSet<Key> _held = [];
    private Changes _now = new();
    private Changes _next = new();

    public IClipboard Clipboard { get; set; } = new PrivateClipboard();

    /// <summary>The system's pointer is held in the window, for steering with the mouse alone. The host applies it.</summary>
    public bool IsCursorLocked { get; set; }

    /// <summary>The host applies it while the cursor is not locked; a locked cursor is hidden.</summary>
    public bool IsCursorVisible { get; set; } = true;

    /// <summary>Screen pixels from the bottom-left corner.</summary>
    public Vector2 MousePosition { get; private set; }

    public Vector2 MouseDelta { get; private set; }

    /// <summary>Wheel notches, away from the player positive.</summary>
    public float Scroll => _now.Scroll;

    public IReadOnlyList<PointerInput> Pointers => _now.Pointers;

    public string TypedText { get; private set; } = "";

    public bool IsHeld(Key key) => _held.Contains(key);

    /// <summary>True in the frame in which the key went down.</summary>
    public bool WasPressed(Key key) => _now.Pressed.Contains(key);

    /// <summary>True when the key went down, and at each repeat while it is held: for editing text.</summary>
    public bool WasPressedOrRepeated(Key key) => WasPressed(key) || _now.Repeated.Contains(key);

    public bool WasReleased(Key key) => _now.Released.Contains(key);

    /// <summary>The raw value of "Horizontal", "Vertical", "Jump", "Fire1", "Fire2", "Mouse X", "Mouse Y" or "Mouse ScrollWheel".</summary>
    public float GetAxis(string name) => name switch
    {
        "Horizontal" => Either(Key.D, Key.Right) - Either(Key.A, Key.Left),
        "Vertical" => Either(Key.W, Key.Up) - Either(Key.S, Key.Down),
        "Jump" => IsHeld(Key.Space) ? 1 : 0,
        "Fire1" => Either(Key.MouseLeft, Key.Control),
        "Fire2" => Either(Key.MouseRight, Key.Alt),
        "Mouse X" => MouseDelta.X * AxisScale,
        "Mouse Y" => MouseDelta.Y * AxisScale,
        "Mouse ScrollWheel" => Scroll * AxisScale,
        _ => throw new ArgumentException($"There is no input axis \"{name}\".", nameof(name)),
    };

    /// <summary>Asks for a buzz. A desktop has nothing that could give one.</summary>
    public void Vibrate() { }

    public void ReportKey(Key key, bool isDown) => _next.Keys.Add((key, isDown));

    public void ReportKeyRepeat(Key key) => _next.Repeated.Add(key);

    public void ReportText(string text) => _next.Text.Append(text);

    public void ReportScroll(float notches) => _next.Scroll += notches;

    /// <summary>A press or release of the mouse pointer also counts as <see cref="Key.MouseLeft"/>.</summary>
    public void ReportPointer(PointerInput pointer)
    {
        _next.Pointers.Add(pointer);
        if (pointer.Id == MouseId && pointer.Phase != PointerPhase.Move)
        {
            ReportKey(Key.MouseLeft, pointer.Phase == PointerPhase.Press);
        }
    }

    internal void BeginFrame()
    {
        (_now, _next) = (_next, _now);
        _next.Clear();
        TypedText = _now.Text.ToString();
        foreach (var (key, isDown) in _now.Keys)
        {
            if (isDown ? _held.Add(key) : _held.Remove(key))
            {
                (isDown ? _now.Pressed : _now.Released).Add(key);
            }
        }

        var before = MousePosition;
        foreach (var pointer in _now.Pointers)
        {
            MousePosition = pointer.Id == MouseId ? pointer.Position : MousePosition;
        }

        MouseDelta = MousePosition - before;
    }

    private float Either(Key first, Key second) => IsHeld(first) || IsHeld(second) ? 1 : 0;

    private sealed class Changes
    {
        public List<(Key Key, bool IsDown)> Keys { get; } = [];

        public HashSet<Key> Pressed { get; } = [];

        public HashSet<Key> Repeated { get; } = [];

        public HashSet<Key> Released { get; } = [];

        public List<PointerInput> Pointers { get; } = [];

        public StringBuilder Text { get; } = new();

        public float Scroll { get; set; }

        public void Clear()
        {
            Keys.Clear();
            Pressed.Clear();
            Repeated.Clear();
            Released.Clear();
            Pointers.Clear();
            Text.Clear();
            Scroll = 0;
        }
    }

    private sealed class PrivateClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
