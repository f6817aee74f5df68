using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Calendar = Brightfall.Engine.Timing.Calendar;

namespace Pyne.GMConsole;

public sealed partial class GMLogger
{
    private static readonly List<ILogProvider> Providers = [];

    /// <summary>Builds every logger's lines, and is held while it does, so that threads format one line at a time.</summary>
    private static readonly StringBuilder Line = new();

    public static void AddProvider(ILogProvider provider)
    {
        lock (Line)
        {
            Providers.Add(provider);
        }
    }

    public static void RemoveProvider(ILogProvider provider)
    {
        lock (Line)
        {
            Providers.Remove(provider);
        }
    }

    /// <summary>Marks the lines of a call stack with "$@" and whatever stands between them with "$", one a line.</summary>
    public static string FormatCallstack(string text) => string.Join(
        '\n',
        text.ReplaceLineEndings("\n").Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(line => (CallStackLine().IsMatch(line) ? "$@" : "$") + line));

    /// <summary>Splits a text at its first line of a call stack. Without one, all of it is the message.</summary>
    public static void BreakMessageAndFormatCallstack(string text, out string message, out string callstack)
    {
        var first = CallStackLine().Match(text);
        (message, callstack) = first.Success
            ? (text[..first.Index].TrimEnd(), FormatCallstack(text[first.Index..]))
            : (text, "");
    }

    // A frame of the runtime's own call stacks: "at Type.Method(parameters)", and " in file:line n" where it is known.
    [GeneratedRegex(@"^[ \t]*at [^ \t\r\n(]+\(.*\)(?: in .+:line \d+)?[ \t\r]*$", RegexOptions.Multiline)]
    private static partial Regex CallStackLine();

    private void Write(LogType type, object? group, object? message, object?[]? args)
    {
        lock (Line)
        {
            if (Providers.Count == 0)
            {
                return;
            }

            bool named = (logFormat & LogFormat.Sender) != 0;
            var frames = named && sender is null || stackTrace ? CallerOn(new StackTrace(stackTrace)) : [];

            Line.Clear();
            if (named)
            {
                Line.Append('[').Append(Text(sender) ?? frames.FirstOrDefault()?.GetMethod()?.DeclaringType?.ToString());
                Line.Append("] ");
            }

            string senderText = Line.ToString();
            if ((logFormat & LogFormat.Type) != 0)
            {
                Line.Append(type.ToString().ToUpperInvariant()).Append(", ");
            }

            if ((logFormat & LogFormat.DateTime) != 0)
            {
                Line.Append(Calendar.Now.ToString(dateTimeFormat, CultureInfo.InvariantCulture)).Append(' ');
            }

            string meta = Line.ToString();
            string text = Text(message) ?? "";
            text = args is null ? text : string.Format(CultureInfo.InvariantCulture, text, args);
            string callStack = stackTrace ? string.Join('\n', frames.Select(FrameText)) : "";
            foreach (var provider in Providers)
            {
                provider.Log(type, senderText, Text(group) ?? "", text, meta, callStack);
            }
        }
    }

    private static string? Text(object? value) => value is null ? null : Convert.ToString(value, CultureInfo.InvariantCulture);

    // The frames from the one that called the logger on. They are found by their class, not counted, because the
    // compiler may inline a level's operation into its caller or end it with a jump to the next.
    private static StackFrame[] CallerOn(StackTrace trace) =>
        [.. trace.GetFrames().SkipWhile(frame => frame.GetMethod()?.DeclaringType == typeof(GMLogger))];

    private static string FrameText(StackFrame frame)
    {
        var method = frame.GetMethod();
        string place = $"{method?.DeclaringType}:{method?.Name}";
        string? file = frame.GetFileName();
        return string.IsNullOrEmpty(file)
            ? "$" + place
            : string.Create(CultureInfo.InvariantCulture, $"$@{place} (at {SourcePath(file)}:{frame.GetFileLineNumber()})");
    }

    /// <summary>From the source folder on, so that a line reads the same on every machine that built the game.</summary>
    private static string SourcePath(string file)
    {
        file = file.Replace('\\', '/');
        int at = file.LastIndexOf("/src/", StringComparison.Ordinal);
        return at < 0 ? file : file[(at + 1)..];
    }
}
