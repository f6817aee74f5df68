/*
 * Parses the command line and runs the chosen build steps one after another over a shared
 * BuildContext. Main passes the console to Run, which declares the arguments and hands the parsed
 * values to Build. Build checks that the content folder exists, runs the steps and prints the
 * totals that AssetFolder counted. The exit code is 0 on success and 1 when a step stops on an
 * expected kind of failure.
 */
using System.CommandLine;

namespace Brightfall.ContentBuilder;

/// <summary>The command line that turns content/ into assets/.</summary>
public static class Program
{
    /// <summary>
    /// The names are also the words accepted on the command line. Steps run in this order whatever
    /// order they are given in: "art tables" still builds tables first.
    /// </summary>
    private static readonly BuildStep[] Steps =
    [
        new("tables", TableStep.Run),
        new("songs", SongStep.Run),
        new("samples", SampleStep.Run),
        new("sounds", SoundStep.Run),
        new("art", ArtStep.Run),
    ];

    public static int Main(string[] args) => Run(args, Console.Out, Console.Error);

    /// <summary>
    /// Takes its writers as parameters, so a caller can capture what would go to the console.
    /// </summary>
    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        var steps = new Argument<string[]>("steps") { Description = "What to build; everything when left out" };
        steps.AcceptOnlyFromAmong([.. Steps.Select(step => step.Name)]);
        var root = new Option<string>("--root")
        {
            Description = "The folder that holds content/ and assets/",
            DefaultValueFactory = _ => ".",
        };
        var soundFont = new Option<string>("--sound-font")
        {
            Description = "The General MIDI sound font that plays the music",
            DefaultValueFactory = _ => Band.DefaultSoundFont,
        };
        var command = new RootCommand("Builds Brightfall's assets/ from content/.") { steps, root, soundFont };
        command.SetAction(parsed => Build(
            parsed.GetRequiredValue(root),
            parsed.GetRequiredValue(soundFont),
            parsed.GetValue(steps) ?? [],
            output,
            errors));
        // A command line that does not parse is reported here and never reaches Build.
        return command.Parse(args).Invoke(new InvocationConfiguration { Output = output, Error = errors });
    }

    private static int Build(string root, string soundFont, string[] chosen, TextWriter output, TextWriter errors)
    {
        var assets = new AssetFolder(Path.Combine(root, "assets"));
        var context = new BuildContext(Path.Combine(root, "content"), assets, output, soundFont);
        try
        {
            if (!Directory.Exists(context.ContentRoot))
            {
                throw new ContentException($"There is no {context.ContentRoot}. Run from the repository, or give --root.");
            }

            // No names means everything; a name given twice still runs its step once, since the
            // table is filtered and not the arguments.
            foreach (var step in Steps.Where(step => chosen.Length == 0 || chosen.Contains(step.Name)))
            {
                output.WriteLine(step.Name);
                step.Run(context);
            }
        }
        catch (Exception error) when (error is ContentException or IOException or UnauthorizedAccessException)
        {
            // These kinds of failure become one line without a stack trace. BuildContext.ForEach
            // rethrows the first inner exception, so a failure on a worker thread matches the
            // filter too. Files written before the failure stay.
            errors.WriteLine(error.Message);
            return 1;
        }

        output.WriteLine($"{assets.Written} written, {assets.Unchanged} unchanged");
        return 0;
    }
}
