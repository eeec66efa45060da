/*
 * Turns raylib's polled keyboard and mouse state into reports on an InputState. Report first lets
 * go of keys that are no longer held, then polls and reports until the event pump is empty, and
 * last applies the cursor mode the input asks for. The set of keys reported as down carries over
 * between calls, so a release reaches the input only if Report is called again.
 */
namespace Rumpus.Desktop;

/// <summary>Reports the window's keys, typed text and mouse to a runtime, and lends it the system's clipboard.</summary>
internal sealed class KeyboardAndMouse : IClipboard
{
    private static readonly IReadOnlyDictionary<KeyboardKey, Key> Keys = MapKeys();

    private readonly EventPump _events = new();
    /// <summary>
    /// Native keys reported as pressed and not yet as released. Only keys found in Keys get in, so
    /// looking them up there cannot fail.
    /// </summary>
    private readonly HashSet<KeyboardKey> _down = [];
    private readonly InputState _input;
    private Vector2 _pointer;
    private (bool IsLocked, bool IsVisible) _cursor = (false, true);

    public KeyboardAndMouse(InputState input)
    {
        _input = input;
        input.Clipboard = this;
    }

    public string Text
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    /// <summary>A key that was tapped between two calls stays down until the next, so whoever asks "is it held?" sees it too.</summary>
    public void Report()
    {
        // This sees the state left by the previous call's last poll, so a release is reported one
        // call after it was polled. HashSet allows Remove during enumeration, but not Add.
        foreach (var key in _down)
        {
            if (!Raylib.IsKeyDown(key))
            {
                _down.Remove(key);
                _input.ReportKey(Keys[key], isDown: false);
            }
        }

        // Each poll replaces raylib's pressed and released states, so both reports must run before
        // the next one.
        do
        {
            _events.Poll();
            ReportKeys();
            ReportMouse();
        }
        while (_events.HasMore);

        ApplyCursor();
    }

    private void ApplyCursor()
    {
        var wanted = (_input.IsCursorLocked, _input.IsCursorVisible);
        if (wanted == _cursor)
        {
            return;
        }

        _cursor = wanted;
        if (wanted.IsCursorLocked)
        {
            Raylib.DisableCursor();
            return;
        }

        // EnableCursor also shows the cursor, so hiding it has to come afterwards.
        Raylib.EnableCursor();
        if (!wanted.IsCursorVisible)
        {
            Raylib.HideCursor();
        }
    }

    private static Dictionary<KeyboardKey, Key> MapKeys()
    {
        var keys = new Dictionary<KeyboardKey, Key>
        {
            [KeyboardKey.KpEnter] = Key.Enter,
            [KeyboardKey.LeftShift] = Key.Shift,
            [KeyboardKey.RightShift] = Key.Shift,
            [KeyboardKey.LeftControl] = Key.Control,
            [KeyboardKey.RightControl] = Key.Control,
            [KeyboardKey.LeftAlt] = Key.Alt,
            [KeyboardKey.RightAlt] = Key.Alt,
        };
        if (OperatingSystem.IsMacOS())
        {
            keys[KeyboardKey.LeftSuper] = keys[KeyboardKey.RightSuper] = Key.Control;
        }

        for (var digit = 0; digit < 10; digit++)
        {
            // Both enums number their digits in a row: for 3, Zero + 3 and Kp0 + 3 both give
            // Digit0 + 3.
            keys[KeyboardKey.Zero + digit] = keys[KeyboardKey.Kp0 + digit] = Key.Digit0 + digit;
        }

        // Letters, arrows and editing keys have the same names on both sides.
        foreach (var key in Enum.GetValues<Key>())
        {
            // A Key whose name raylib lacks, such as Shift, is skipped and keeps only the entries
            // made above.
            if (Enum.TryParse<KeyboardKey>(key.ToString(), out var native))
            {
                keys[native] = key;
            }
        }

        return keys;
    }

    private void ReportKeys()
    {
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            if (Keys.TryGetValue(pressed, out var key))
            {
                // A key already in the set was pressed again before its release was reported.
                // Reporting that release first makes this count as a new press.
                if (!_down.Add(pressed))
                {
                    _input.ReportKey(key, isDown: false);
                }

                _input.ReportKey(key, isDown: true);
            }
        }

        foreach (var key in _down)
        {
            if (Raylib.IsKeyPressedRepeat(key))
            {
                _input.ReportKeyRepeat(Keys[key]);
            }
        }

        for (int typed; (typed = Raylib.GetCharPressed()) != 0;)
        {
            // ConvertFromUtf32 throws on surrogates and on values above 0x10FFFF.
            if (System.Text.Rune.IsValid(typed))
            {
                _input.ReportText(char.ConvertFromUtf32(typed));
            }
        }
    }

    private void ReportMouse()
    {
        var fromTop = Raylib.GetMousePosition();
        // raylib counts Y down from the top, the input up from the bottom: at height 720, 100
        // becomes 620.
        var pointer = fromTop with { Y = Raylib.GetScreenHeight() - fromTop.Y };
        if (pointer != _pointer)
        {
            _pointer = pointer;
            _input.ReportPointer(new PointerInput(InputState.MouseId, PointerPhase.Move, pointer));
        }

        if (Change(MouseButton.Left) is { } isDown)
        {
            _input.ReportPointer(new PointerInput(InputState.MouseId, isDown ? PointerPhase.Press : PointerPhase.Release, pointer));
        }

        if (Change(MouseButton.Right) is { } isRightDown)
        {
            _input.ReportKey(Key.MouseRight, isRightDown);
        }

        if (Change(MouseButton.Middle) is { } isMiddleDown)
        {
            _input.ReportKey(Key.MouseMiddle, isMiddleDown);
        }

        _input.ReportScroll(Raylib.GetMouseWheelMove());

        static bool? Change(MouseButton button) =>
            Raylib.IsMouseButtonPressed(button) ? true : Raylib.IsMouseButtonReleased(button) ? false : null;
    }
}
