/*
 * Runs the tables command on a temporary copy of the content, so tests can damage files and build
 * without touching the committed ones. The constructor makes the copy, Build runs the program in
 * process and collects its error text, and Dispose removes the folder. xUnit creates a new
 * instance for every case, so damage from one case does not reach the next.
 */
namespace Brightfall.ContentBuilder.Tests;

/// <summary>Builds the tables of a copy of the shipped content through the command line.</summary>
public sealed class TableStepTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("brightfall-tables").FullName;
    private readonly StringWriter errors = new();

    public TableStepTests()
    {
        foreach (var file in Directory.EnumerateFiles(Shipped.Content, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(root, "content", Path.GetRelativePath(Shipped.Content, file));
            // File.Copy does not create folders, so the target's folder has to exist first.
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    private string Assets => Path.Combine(root, "assets");

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void CommittedTablesAreThoseOfTheContent()
    {
        Assert.Equal(0, Build());

        // Starts from the built files and looks up each one under the same relative path; one
        // without a committed counterpart fails when it is read.
        Assert.All(Directory.GetFiles(Assets, "*", SearchOption.AllDirectories), file => Assert.Equal(
            File.ReadAllText(file),
            File.ReadAllText(Path.Combine(Shipped.Assets, Path.GetRelativePath(Assets, file)))));
    }

    [Theory]
    [InlineData("tables/songs.tsv", "2\tode_to_joy", "1\tode_to_joy", "already has the id")]
    [InlineData("tables/songs.tsv", "\tode_to_joy", "\t../ode_to_joy", "names a file")]
    [InlineData("tables/songs.tsv", "\tode_to_joy", "\tode_to_woe", "there is no")]
    [InlineData("tables/songs.tsv", "0@2;1", "0@2;9", "from 0 to")]
    [InlineData("tables/shop.tsv", "Rabbit\t0\t0\t0", "Rabbit\t0\t5\t1", "state should be")]
    [InlineData("tables/shop.tsv", "\tRabbit", " Rabbit", "6 cells instead of 7")]
    [InlineData("tables/shop.tsv", "Rabbit\t0\t0", "Rabbit\t0\tfree", "whole number")]
    [InlineData("tables/quests.tsv", "\tSCORE", "\tHEADPHONE", "paramEffect should be")]
    [InlineData("tables/quests.tsv", "1:2:3", "1:2:777", "no song 777")]
    [InlineData("settings/gameconfig.json", "\"MaxLevel\":", "MaxLevel:", "invalid")]
    public void MistakeNamesItsFileAndLineAndWritesNothing(string source, string right, string wrong, string complaint)
    {
        var file = Path.GetFullPath(Path.Combine(root, "content", source));
        var lines = File.ReadAllLines(file);
        // Takes the first line that contains the text. If the content no longer has it, the index
        // is -1 and the next line throws, so the case cannot pass without its mistake.
        var index = Array.FindIndex(lines, line => line.Contains(right, StringComparison.Ordinal));
        lines[index] = lines[index].Replace(right, wrong, StringComparison.Ordinal);
        File.WriteAllLines(file, lines);

        Assert.Equal(1, Build());
        Assert.StartsWith($"{file}:{index + 1}: ", errors.ToString(), StringComparison.Ordinal);
        Assert.Contains(complaint, errors.ToString(), StringComparison.Ordinal);
        // The output folder must not even exist, so nothing may be written before the mistake is
        // found.
        Assert.False(Directory.Exists(Assets));
    }

    private int Build() => Program.Run(["tables", "--root", root], TextWriter.Null, errors);
}
