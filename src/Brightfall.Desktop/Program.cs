/*
 * Parses the command line, runs the game and turns the outcome into an exit code. Main reports bad
 * usage itself and otherwise lets the parsed command run, which calls Play unless the player asked
 * for something like --help. Play checks the settings file, prepares the native heap and stays in
 * DesktopHost.Run until the game ends. A StartupException from any of these steps becomes a
 * message and exit code 1.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Text.Json;

namespace Brightfall.Desktop;

/// <summary>The command line.</summary>
internal static class Program
{
    private const int CannotStart = 1;
    private const int BadUsage = 2;

    private static int Main(string[] args)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Keep all files, preferences and caches in this folder",
            HelpName = "DIR",
        };
        var settings = new Option<string>("--settings")
        {
            Description = "Use this file in place of the packed build settings",
            HelpName = "FILE",
        };
        var command = new RootCommand("Brightfall: tap the falling tiles to play the song, with the mouse or D, F, J and K.")
        {
            dataDir,
            settings,
        };
        // Validators run during Parse, so an empty path turns up in result.Errors and Play is not
        // called.
        dataDir.Validators.Add(RefuseEmpty);
        settings.Validators.Add(RefuseEmpty);
        command.SetAction(parsed => Play(parsed.GetValue(dataDir), parsed.GetValue(settings)));

        ParseResult result = command.Parse(args);

        // The game runs on the main thread, as macOS demands, and a fault of its own keeps its stack trace.
        return result.Errors is [var error, ..]
            ? Fail($"{error.Message} See 'brightfall --help'.", BadUsage)
            : result.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    private static void RefuseEmpty(OptionResult option)
    {
        if (option.Tokens is [{ Value: "" }])
        {
            option.AddError($"Option '{option.Option.Name}' needs a path.");
        }
    }

    private static int Play(string? dataDir, string? settings)
    {
        try
        {
            string? settingsFile = settings is null ? null : CheckSettings(settings);
            // Comes before the run because the threshold affects only blocks allocated after it is
            // set.
            NativeHeap.ReturnLargeBlocksWhenFreed();
            DesktopHost.Run(dataDir is null ? UserFolders.OfThisUser() : UserFolders.Under(dataDir), settingsFile);
            return 0;
        }
        catch (StartupException error)
        {
            // The terminal gets the message first, since the box holds the process until the
            // player closes it.
            Fail(error.Message, CannotStart);
            FailureBox.Show(error.Message);
            return CannotStart;
        }
    }

    /// <summary>Returns the full path of a settings file that can be read as JSON.</summary>
    private static string CheckSettings(string file)
    {
        try
        {
            var lenient = new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };
            // Parsed only to prove that it is valid JSON; the result is dropped and just the path
            // goes on to the game.
            JsonDocument.Parse(File.ReadAllText(file), lenient).Dispose();
            return Path.GetFullPath(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            throw new StartupException($"cannot read the settings file {file}:\n{error.Message}", error);
        }
    }

    private static int Fail(string message, int exitCode)
    {
        Console.Error.WriteLine($"brightfall: {message.ReplaceLineEndings(" ")}");
        return exitCode;
    }
}
