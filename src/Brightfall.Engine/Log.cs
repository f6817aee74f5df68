using System.Collections.Concurrent;

namespace Brightfall.Engine;

/// <summary>The log, open to every thread.</summary>
public static class Log
{
    private static readonly ConcurrentQueue<LogEntry> FromOtherThreads = new();
    private static Action<LogEntry>? sink;
    private static int mainThread;
    private static bool handling;

    /// <summary>Switches off everything but exceptions, which are always reported.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>The game's one listener, always called on the main thread.</summary>
    public static Action<LogEntry>? Handler { get; set; }

    public static void Info(string? text) => Write(new LogEntry(LogKind.Info, text ?? ""));

    public static void Warning(string? text) => Write(new LogEntry(LogKind.Warning, text ?? ""));

    public static void Error(string? text) => Write(new LogEntry(LogKind.Error, text ?? ""));

    /// <summary>Reports a fault of the program. A failure that was foreseen is an <see cref="Error"/>.</summary>
    public static void Exception(Exception exception) => Write(
        new LogEntry(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString()));

    /// <summary>Runs a callback so that an exception ends that callback alone.</summary>
    internal static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    internal static void Reset()
    {
        sink = App.Host.WriteLog;
        mainThread = Environment.CurrentManagedThreadId;
        Enabled = true;
        Handler = null;
        FromOtherThreads.Clear();
    }

    internal static void DeliverPending()
    {
        mainThread = Environment.CurrentManagedThreadId;
        while (FromOtherThreads.TryDequeue(out var entry))
        {
            Deliver(entry);
        }
    }

    private static void Write(LogEntry entry)
    {
        if (!Enabled && entry.Kind != LogKind.Exception)
        {
            return;
        }

        sink?.Invoke(entry);
        if (Environment.CurrentManagedThreadId == mainThread)
        {
            Deliver(entry);
        }
        else if (Handler is not null)
        {
            FromOtherThreads.Enqueue(entry);
        }
    }

    private static void Deliver(LogEntry entry)
    {
        // A handler that logs, or fails, must not call itself without end.
        if (handling || Handler is null)
        {
            return;
        }

        handling = true;
        try
        {
            Handler(entry);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }

        handling = false;
    }
}
