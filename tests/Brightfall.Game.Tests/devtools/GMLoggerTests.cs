/*
 * Checks the console's logger: how it marks call stacks, composes a line's sender, level and time,
 * and decides what is written at all. The logger hands finished lines to its registered providers,
 * and `Recorder` is such a provider that keeps them for comparison. Tests add it when they want
 * output, and `Dispose` takes it away again. Level switches, format and providers are static, so a
 * change reaches loggers that were fetched earlier.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Pyne.GMConsole;

namespace Brightfall.Game.Tests;

public sealed class GMLoggerTests : IDisposable
{
    /// <summary>
    /// The closing quotes set the margin, so each "at" keeps the three blanks that .NET prints
    /// before it. The lines cover a frame with a source position, one with a generated name, a
    /// separator and a frame of the runtime.
    /// </summary>
    private const string Stack = """
           at Pyne.GMConsole.GMCommand.unlocksong() in /build/src/Brightfall.Game/GMCommand.cs:line 112
           at Brightfall.Game.Tests.Probe.<Run>b__0_0(Int32 a, String b)
        --- End of stack trace from previous location ---
           at System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw()
        """;

    private readonly GameRig game = GameRig.StartEmpty();
    private readonly Recorder recorder = new();

    public void Dispose()
    {
        // The provider list outlives the test, so a recorder left in it would go on receiving
        // lines.
        GMLogger.RemoveProvider(recorder);
        game.Dispose();
    }

    [Fact]
    public void CallStacksAreMarkedFrameByFrameAndSplitFromTheirMessage()
    {
        // Frames are trimmed and get `$@` in front, while the separator, which is no frame, gets
        // `$` alone. Windows line endings in the input must come out as plain newlines.
        string marked = string.Join(
            '\n',
            "$@at Pyne.GMConsole.GMCommand.unlocksong() in /build/src/Brightfall.Game/GMCommand.cs:line 112",
            "$@at Brightfall.Game.Tests.Probe.<Run>b__0_0(Int32 a, String b)",
            "$--- End of stack trace from previous location ---",
            "$@at System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw()");
        Assert.Equal(marked, GMLogger.FormatCallstack(Stack.ReplaceLineEndings("\r\n")));

        // A line that only begins with "at" is still the message.
        GMLogger.BreakMessageAndFormatCallstack($"Saving failed\nat least twice:\n{Stack}", out string message, out string callstack);
        Assert.Equal(("Saving failed\nat least twice:", marked), (message, callstack));

        // Without any frame the whole text is the message and the call stack is empty, not null.
        GMLogger.BreakMessageAndFormatCallstack("No stack at all", out message, out callstack);
        Assert.Equal(("No stack at all", ""), (message, callstack));
    }

    [Fact]
    public void AnExceptionIsAnErrorWithItsTypeMessageAndCallStackWhateverTheSwitchSays()
    {
        GMLogger.AddProvider(recorder);
        // The switch for errors is turned off on purpose: an exception must be written all the
        // same.
        GMLogger.errorEnabled = false;
        try
        {
            // It has to be thrown, not just created, because an exception has no stack trace
            // before that.
            throw new InvalidOperationException("The disk is full");
        }
        catch (InvalidOperationException error)
        {
            GMLogger.GetLogger(typeof(GMCommand)).Exception("Saving failed", error);
        }

        var line = Assert.Single(recorder.Lines);
        Assert.Equal(GMLogger.LogType.Error, line.Type);
        string[] parts = line.Message.Split('\n');
        Assert.Equal(["Saving failed", "InvalidOperationException: The disk is full"], parts[..2]);
        Assert.Matches(@"^\$@at Brightfall\.Game\.Tests\.GMLoggerTests\.\w+\(\) in .+GMLoggerTests\.cs:line \d+$", parts[2]);
        // The given message, the type with its own message, and one frame: the exception is thrown
        // and caught in the same method, so its trace holds no other.
        Assert.Equal(3, parts.Length);
    }

    [Fact]
    public void ALineNamesItsSenderLevelAndTimeAsTheFormatSaysInEveryLocale()
    {
        var before = CultureInfo.CurrentCulture;
        // German writes a decimal comma and dots in dates. The expected lines have a point and
        // slashes, so the logger must not use the current culture.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            GMLogger.AddProvider(recorder);
            GMLogger.GetLogger(typeof(GMCommand)).Warn("careful");
            GMLogger.current.Info("speed", 1.5);
            // The format is switched between lines: the first two carry sender, level and time,
            // the last two only the level.
            GMLogger.logFormat = LogFormat.Type;
            GMLogger.current.DebugFormat("{0:F2} of {1}", 2.5, "four");
            // `Fatal` takes plain text, so the braces must not be read as a format pattern.
            GMLogger.current.Fatal("{ not a format }");
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }

        const string command = "[Pyne.GMConsole.GMCommand] ";
        // `current` names the class that calls it, whereas `GetLogger` names the type it is given.
        // With two arguments, as for "speed", the first becomes the group and not part of the
        // message.
        const string caller = "[Brightfall.Game.Tests.GMLoggerTests] ";
        Assert.Equal(
            [
                new Line(GMLogger.LogType.Warn, command, "", "careful", command + "WARN, 01/03/27 09:00 ", ""),
                new Line(GMLogger.LogType.Info, caller, "speed", "1.5", caller + "INFO, 01/03/27 09:00 ", ""),
                new Line(GMLogger.LogType.Debug, "", "", "2.50 of four", "DEBUG, ", ""),
                new Line(GMLogger.LogType.Fatal, "", "", "{ not a format }", "FATAL, ", ""),
            ],
            recorder.Lines);
    }

    [Fact]
    public void TheCallStackStartsAtTheCallerAndNamesSourceFilesFromTheSourceFolder()
    {
        GMLogger.AddProvider(recorder);
        GMLogger.stackTrace = true;
        GMLogger.current.Error("direct");

        // Through the engine, so that frames of the game's own sources come in.
        var handler = Log.Handler;
        Log.Handler = entry => GMLogger.current.Error(entry.Text);
        Log.Info("relayed");
        Log.Handler = handler;

        string[] direct = recorder.Lines[0].CallStack.Split('\n');
        string test = nameof(TheCallStackStartsAtTheCallerAndNamesSourceFilesFromTheSourceFolder);
        // The first frame is this test and not one of the logger's own methods, which must be left
        // out.
        Assert.Matches($@"^\$@Brightfall\.Game\.Tests\.GMLoggerTests:{test} \(at .+/GMLoggerTests\.cs:\d+\)$", direct[0]);
        // Frames without a known source position carry a single `$` and no path.
        Assert.Contains(direct, frame => Regex.IsMatch(frame, @"^\$[^@]\S*:\w+$"));

        string[] relayed = recorder.Lines[1].CallStack.Split('\n');
        // The relayed call comes from the lambda above, so the first frame names its generated
        // class.
        Assert.StartsWith("$@Brightfall.Game.Tests.GMLoggerTests+<>c:", relayed[0]);
        // The path of the engine's file starts at `src/`, whatever folder the build ran in.
        Assert.Contains(
            relayed, frame => Regex.IsMatch(frame, @"^\$@Brightfall\.Engine\.Log:\w+ \(at src/Brightfall\.Engine/Log\.cs:\d+\)$"));
    }

    [Fact]
    public void NothingIsWrittenWithoutAProviderOrWithALevelSwitchedOff()
    {
        var logger = GMLogger.current;
        int logged = game.LogEntries.Count;
        Everything();
        // Called only while there is no provider. It ignores the level switches, so inside
        // `Everything` it would write a line in the second round.
        logger.Exception("Lost", new IOException("gone"));
        Assert.Equal(logged, game.LogEntries.Count);

        GMLogger.AddProvider(recorder);
        (GMLogger.debugEnabled, GMLogger.infoEnabled, GMLogger.warnEnabled) = (false, false, false);
        (GMLogger.errorEnabled, GMLogger.fatalEnabled) = (false, false);
        // The recorder is listening now, so an empty list can only come from the switches.
        Everything();
        Assert.Empty(recorder.Lines);

        // An unfit pattern would throw if the lines above had been formatted.
        void Everything()
        {
            logger.Debug("d");
            logger.Info("i");
            logger.Warn("w");
            logger.Error("e");
            logger.Fatal("f");
            logger.Debug("source", "d");
            logger.Info("source", "i");
            // The pattern asks for a second argument that is not there, so formatting it would
            // throw a `FormatException`. Getting past these calls proves that the level is checked
            // before the text is built.
            logger.DebugFormat("{1}", 0);
            logger.InfoFormat("{1}", 0);
            logger.WarnFormat("{1}", 0);
            logger.ErrorFormat("{1}", 0);
            logger.FatalFormat("{1}", 0);
        }
    }

    /// <summary>
    /// A record compares by value, so a test can check whole lines with a single assertion.
    /// </summary>
    private sealed record Line(GMLogger.LogType Type, string Sender, string Group, string Message, string Meta, string CallStack);

    private sealed class Recorder : ILogProvider
    {
        public List<Line> Lines { get; } = [];

        public void Log(GMLogger.LogType type, string sender, string group, string message, string meta, string callStack) =>
            Lines.Add(new Line(type, sender, group, message, meta, callStack));
    }
}
