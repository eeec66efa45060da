namespace Rumpus.Engine;

/// <summary>The log. An error means a fault of ours and fails any test; bad input from outside is a warning.</summary>
public sealed class Logger(FrameClock clock, Action<LogEntry>? sink)
{
    public int ErrorCount { get; private set; }

    public void Info(string message) => Write(LogSeverity.Info, message, null);

    public void Warn(string message) => Write(LogSeverity.Warning, message, null);

    public void Error(string message, Exception? exception = null)
    {
        ErrorCount++;
        Write(LogSeverity.Error, message, exception);
    }

    /// <summary>Runs a callback and logs what it throws, so that one fault does not take the frame with it.</summary>
    public void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            Error("A callback failed.", exception);
        }
    }

    private void Write(LogSeverity severity, string message, Exception? exception) =>
        sink?.Invoke(new LogEntry(clock.Frame, severity, message, exception));
}
