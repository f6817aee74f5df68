namespace Brightfall.Game;

/// <summary>Takes the UI framework's diagnostics, which are too chatty for the log, and writes nothing.</summary>
public static class KeshLogger
{
    public static bool EnableAllLog { get; set; } = true;

    public static bool EnableLogInfo { get; set; } = true;

    public static bool EnableLogWarning { get; set; } = true;

    public static bool EnableLogError { get; set; } = true;

    public static void Log(object? message) { }

    public static void LogFormat(string message, params object?[] args) { }

    public static void LogWarning(object? message) { }

    public static void LogFormatWarning(string message, params object?[] args) { }

    public static void LogError(object? message) { }

    public static void LogErrorFormat(string message, params object?[] args) { }
}
