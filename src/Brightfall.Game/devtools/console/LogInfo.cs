namespace Pyne.GMConsole;

/// <summary>One captured line of the log.</summary>
public sealed record LogInfo(string logString, string logTrace, LogKind logType);

/// <summary>The lists that the console files the log in.</summary>
public enum LogInfoFilter
{
    VERBOSE,
    INFO,
    WARNING,
    ERROR,
    EXCEPTION,
}
