/*
 * Checks the counters and times kept about a player, and the user properties sent from them. The
 * tests move the clock by hand with StepBy, call the tracker, and read totals from preferences and
 * sent values from the journal. Both outlive a restart, which is how sums over several runs can be
 * checked.
 */
namespace Brightfall.Game.Tests;

public sealed class UserPropertiesTrackerTests : IDisposable
{
    private readonly GameRig game = GameRig.Start(
        new RigOptions { Launch = () => new SceneObject("Tracker").Add<UserPropertiesTracker>() });

    private static UserPropertiesTracker Tracker => UserPropertiesTracker.Instance!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void CountersAndPlayTimeAddUpOverRestarts()
    {
        PlaySong(seconds: 2);
        game.Restart();
        PlaySong(seconds: 3);

        Assert.Equal(["1", "2"], ValuesOf("song_end"));
        Assert.Equal(5, Preferences.GetFloat("play_time"));

        void PlaySong(float seconds)
        {
            // Seven idle seconds before the song starts. They must not count, so the total is 2 +
            // 3 = 5.
            game.StepBy(7);
            Tracker.AddSongStart();
            game.StepBy(seconds);
            Tracker.AddSongEnd();
        }
    }

    [Fact]
    public void TimeInTheAppCountsFromTheFirstResumeAndLeavesPausesOut()
    {
        // Each pair is a stretch of time and the pause state set after it. The first 10 seconds
        // precede any resume and do not count, the stretches of 100 are spent paused, and 4 + 2 =
        // 6 remain.
        foreach (var (seconds, thenPaused) in new[] { (10, true), (100, false), (4, true), (100, false), (2, true) })
        {
            game.StepBy(seconds);
            App.SetPaused(thenPaused);
        }

        // Quitting after a long pause adds nothing either.
        game.StepBy(100);
        game.Restart();

        Assert.Equal(6, Preferences.GetFloat("total_time"));
    }

    [Fact]
    public void AnAliasSetsItsPropertyAndAnUnknownKeyIsRefused()
    {
        // The key "cown" is accepted and its value is sent under the property song_start.
        Assert.True(Tracker.SetProperty("cown", 5));
        Assert.False(Tracker.SetProperty("colour", 1));

        Assert.Equal(["5"], ValuesOf("song_start"));
        // A single line: the refused key sent nothing.
        Assert.Single(game.JournalLines());
    }

    private IEnumerable<string?> ValuesOf(string property) =>
        game.JournalLines().Where(line => (string?)line["property"] == property).Select(line => (string?)line["value"]);
}
