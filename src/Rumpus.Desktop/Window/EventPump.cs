namespace Rumpus.Desktop;

/// <summary>
/// Feeds the system's events to raylib. raylib keeps only a mouse button's latest state, so a tap that is over within one frame
/// would be lost; on X11, where frames can be slow, each poll is therefore given at most one button event.
/// </summary>
internal sealed class EventPump
{
    private readonly nint _display = X11.WindowDisplay();
    private readonly List<X11.Event> _held = [];

    /// <summary>Whether another poll has more to tell.</summary>
    public bool HasMore => _held.Count > 0;

    public void Poll()
    {
        if (_display != 0)
        {
            while (X11.XCheckMaskEvent(_display, X11.PointerEvents, out var found) != 0)
            {
                _held.Add(found);
            }

            var button = _held.FindIndex(static held => held.Type is X11.ButtonPress or X11.ButtonRelease);
            var count = button < 0 ? _held.Count : button + 1;
            for (var i = count - 1; i >= 0; i--)
            {
                _ = X11.XPutBackEvent(_display, _held[i]);
            }

            _held.RemoveRange(0, count);
        }

        Raylib.PollInputEvents();
    }
}
