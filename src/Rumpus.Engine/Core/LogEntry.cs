/*
 * Carries one log line, stamped with its frame, from the logger to whatever sink the host gave.
 */
namespace Rumpus.Engine;

public enum LogSeverity
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(long Frame, LogSeverity Severity, string Message, Exception? Exception)
{
    public override string ToString() => Exception is null ? $"[{Frame}] {Severity}: {Message}" : $"[{Frame}] {Severity}: {Message}\n{Exception}";
}
