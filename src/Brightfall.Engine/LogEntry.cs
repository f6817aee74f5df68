namespace Brightfall.Engine;

/// <summary>One line of the log.</summary>
public readonly record struct LogEntry(LogKind Kind, string Text, string StackTrace = "");

/// <summary>How serious a line of the log is.</summary>
public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}
