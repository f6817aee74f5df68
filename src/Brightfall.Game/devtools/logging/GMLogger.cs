using System.Globalization;

namespace Pyne.GMConsole;

/// <summary>
/// A logger for one sender, over settings that all loggers share. It writes to the providers registered, and with none,
/// as in this game, it writes nothing at all.
/// </summary>
public sealed partial class GMLogger
{
    public static bool debugEnabled = true;
    public static bool infoEnabled = true;
    public static bool warnEnabled = true;
    public static bool errorEnabled = true;
    public static bool fatalEnabled = true;

    /// <summary>Whether each line carries the call stack from its caller on.</summary>
    public static bool stackTrace;

    public static LogFormat logFormat = LogFormat.Sender | LogFormat.DateTime | LogFormat.Type;

    /// <summary>How the local time is written, in the invariant culture.</summary>
    public static string dateTimeFormat = "dd/MM/yy hh:mm";

    /// <summary>Kept for providers that want them; the logger itself does not read them.</summary>
    public static List<string> includeFilters = [];

    /// <summary>Kept for providers that want them; the logger itself does not read them.</summary>
    public static List<string> excludeFilters = [];

    [ThreadStatic]
    private static GMLogger? threadLogger;

    public enum LogType
    {
        Debug = 0,
        Info = 1,
        Warn = 2,
        Error = 3,
        Fatal = 4,
    }

    /// <summary>The thread's own logger without a sender, so that each line names the class that logged it.</summary>
    public static GMLogger current => threadLogger ??= new GMLogger();

    /// <summary>Any object; usually a class. Without one, a line names the class of its caller.</summary>
    public readonly object? sender;

    public GMLogger(object? sender = null) => this.sender = sender;

    public static GMLogger GetLogger(Type type) => new(type);

    public void Debug(object? message) => WriteIf(debugEnabled, LogType.Debug, null, message, null);

    public void Info(object? message) => WriteIf(infoEnabled, LogType.Info, null, message, null);

    public void Warn(object? message) => WriteIf(warnEnabled, LogType.Warn, null, message, null);

    public void Error(object? message) => WriteIf(errorEnabled, LogType.Error, null, message, null);

    public void Fatal(object? message) => WriteIf(fatalEnabled, LogType.Fatal, null, message, null);

    public void Debug(object? source, object? value) => WriteIf(debugEnabled, LogType.Debug, source, value, null);

    public void Info(object? source, object? value) => WriteIf(infoEnabled, LogType.Info, source, value, null);

    public void DebugFormat(string format, params object?[] args) => WriteIf(debugEnabled, LogType.Debug, null, format, args);

    public void InfoFormat(string format, params object?[] args) => WriteIf(infoEnabled, LogType.Info, null, format, args);

    public void WarnFormat(string format, params object?[] args) => WriteIf(warnEnabled, LogType.Warn, null, format, args);

    public void ErrorFormat(string format, params object?[] args) => WriteIf(errorEnabled, LogType.Error, null, format, args);

    public void FatalFormat(string format, params object?[] args) => WriteIf(fatalEnabled, LogType.Fatal, null, format, args);

    /// <summary>Logged as an error whatever the error switch says.</summary>
    public void Exception(object? message, Exception error) => Write(
        LogType.Error,
        null,
        string.Format(
            CultureInfo.InvariantCulture,
            "{0}\n{1}: {2}\n{3}",
            message,
            error.GetType().Name,
            error.Message,
            FormatCallstack(error.StackTrace ?? "")),
        null);

    private void WriteIf(bool enabled, LogType type, object? group, object? message, object?[]? args)
    {
        if (enabled)
        {
            Write(type, group, message, args);
        }
    }
}
