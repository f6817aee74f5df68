/*
 * Checks Journal at two limits: its size bound and a path it cannot write. xUnit makes a new
 * instance for each test, so each has its own GameRig and data folder, and Dispose ends the rig.
 */
using Brightfall.Providers.Analytics;

namespace Brightfall.Providers.Tests;

public sealed class JournalTests : IDisposable
{
    private readonly GameRig game = GameRig.StartEmpty();

    private string FilePath => Path.Combine(game.DataFolder, Journal.FileName);

    public void Dispose() => game.Dispose();

    [Fact]
    public void StaysWithinItsBoundByDroppingWholeOldLines()
    {
        var journal = new Journal(FilePath, maxBytes: 2000);
        for (int i = 0; i < 100; i++)
        {
            journal.WriteEvent("engine", $"event {i}", [new("text", "two\nlines"), new("number", float.NaN)]);
            Assert.InRange(new FileInfo(FilePath).Length, 1, 2000);
        }

        var names = game.EventNames();
        Assert.InRange(names.Count, 5, 25);
        // The names left must be the newest ones without a gap: if 20 remain, they are event 80 to
        // event 99, in order.
        Assert.Equal(Enumerable.Range(100 - names.Count, names.Count).Select(i => $"event {i}"), names);
    }

    [Fact]
    public void AFileThatCannotBeWrittenIsReportedOnce()
    {
        // A folder in the file's place makes opening it for writing fail, so both writes below
        // fail but may log one error between them.
        Directory.CreateDirectory(FilePath);
        var journal = new Journal(FilePath);

        journal.WriteEvent("engine", "first", null);
        journal.WriteProperty("analytics", "lvl", "2");

        Assert.Single(game.LogEntries, entry => entry.Kind == LogKind.Error);
    }
}
