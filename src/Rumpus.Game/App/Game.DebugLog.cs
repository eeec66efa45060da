using System.Text;

namespace Rumpus.Rules;

// A log for devices without a console, hidden until the bottom-left corner of the screen is pressed six times in a row.
public partial class Game
{
    private const float DebugCornerPixels = 100;
    private const int PressesToShowDebugLog = 6;
    private const string DebugMarker = " [debug]";

    private readonly StringBuilder _debugLog = new();

    public Label? debugText { get; set; }

    /// <summary>Presses in the corner since the last one elsewhere.</summary>
    public int Down { get; private set; }

    public void AddDebug(string text)
    {
        if (debugText is null)
        {
            return;
        }

        _debugLog.Append(DebugMarker).Append('_').Append(text);
        if (debugText.Object.Active)
        {
            ShowDebugLog();
        }
    }

    private void WatchDebugCorner()
    {
        if (!Input.WasPressed(Key.MouseLeft))
        {
            return;
        }

        Down = Input.MousePosition is { X: <= DebugCornerPixels, Y: <= DebugCornerPixels } ? Down + 1 : 0;
        if (Down >= PressesToShowDebugLog)
        {
            ShowDebugLog();
        }
    }

    private void ShowDebugLog()
    {
        if (debugText is not null)
        {
            debugText.Text = _debugLog.ToString();
            debugText.Object.Active = true;
        }
    }
}
