/*
 * Plays a new player's first songs through the real screens and compares the events sent, in
 * order, with the expected list. PlayFor plays and loses one song from the game scene, and
 * PlayFromMap goes from the result screen to the map and starts the next. NewEvents returns what
 * was sent since its last call, so each comparison covers just one song and the calls must follow
 * the plays in turn.
 */
using System.Text.RegularExpressions;

namespace Brightfall.Game.Tests;

public sealed class FunnelTests : IDisposable
{
    private readonly GameRig game = GameRig.Start();
    /// <summary>
    /// Index of the first journal event that NewEvents has not yet looked at.
    /// </summary>
    private int eventsSeen;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFirstRunWritesTheEventsOfItsFirstTwoSongsInOrder()
    {
        const string First = "song_name=Twinkle, Twinkle";
        const string Second = "song_name=Auld Lang Syne";

        game.FinishBooting();
        // Sixteen seconds, to get past the mark at which FN_Song_15s is sent. The later plays last
        // three seconds and so lack that event.
        PlayFor(seconds: 16);
        Assert.Equal(
            [
                ("FN_After_Splash_Screen", ""),
                ("FN_Loading_Start", ""),
                ("FN_Loading_End", ""),
                ("FN_Game_Start", ""),
                ("Song_start", $"{First}, instrument=Piano"),
                ("FN_Song_Start_Tutorial", ""),
                ("FN_Tutorial_Start", ""),
                ("FN_Tutorial_Tap_Successfully", ""),
                ("FN_Song_15s", ""),
                ("Continue_Show", $"{First}, continue_count=1"),
                ("Continue_Close", $"{First}, continue_count=0"),
                ("FN_Song_End_Tutorial", ""),
                ("Song_end", $"{First}, time_played=?, instrument=Piano"),
            ],
            NewEvents());

        // The second song sends the _All steps in place of the _Tutorial ones, with the song's
        // name as the parameter.
        PlayFromMap();
        Assert.Equal(
            [
                ("Song_click", $"{Second}, instrument=Piano, placement="),
                ("FN_Song_Click_All", Second),
                ("Song_start", $"{Second}, instrument=Piano"),
                ("FN_Song_Start_All", Second),
                ("Song_play", $"{Second}, instrument=Piano"),
                ("Continue_Show", $"{Second}, continue_count=1"),
                ("Continue_Close", $"{Second}, continue_count=0"),
                ("FN_Song_End_All", Second),
                ("Song_end", $"{Second}, time_played=?, instrument=Piano"),
            ],
            NewEvents());

        // The same song once more: the Song_ events may repeat, but no FN_ step may be sent again.
        PlayFromMap();
        Assert.DoesNotContain(NewEvents(), sent => sent.Name.StartsWith("FN_", StringComparison.Ordinal));
        // Analytics got every event of the session, ads included, while attribution got just its
        // own two start events.
        Assert.Equal(game.EventNames(), game.Events("analytics").Select(sent => sent.Name));
        Assert.Equal(["launch", "af_open_session"], game.Events("attribution").Select(sent => sent.Name));
    }

    private void PlayFromMap()
    {
        const int FreeSong = 8;
        // The button is on the result screen, so a song must have been lost through PlayFor before
        // this.
        game.Click("Result/Map");
        game.SettleOnMap();
        game.ClickSong(FreeSong);
        game.RunUntilScene(SceneName.MAIN_GAME);
        PlayFor(seconds: 3);
    }

    private void PlayFor(float seconds)
    {
        var player = new ScriptedPlayer(game).Start();
        // Time is measured from here, after the scripted player has started, so loading does not
        // count towards the seconds.
        float start = Clock.Time;
        player.PlayUntil(() => Clock.Time - start > seconds);
        // A wrong key opens the offer to continue; refusing it ends the song and leads to the
        // result screen with "Play again".
        player.LoseByWrongKey();
        game.Click("No thanks");
        game.RunUntil(() => game.Shows("Play again"));
    }

    /// <summary>The events since the last look, but for the ads', and with the time played blanked.</summary>
    private List<(string Name, string Parameters)> NewEvents()
    {
        var events = game.Events()[eventsSeen..];
        // Advances by the unfiltered count. Counting after the ads' events are removed would
        // return some events twice.
        eventsSeen += events.Count;
        return events
            .FindAll(sent => !sent.Name.Contains("Ads_", StringComparison.Ordinal))
            .ConvertAll(sent => (sent.Name, Regex.Replace(sent.Parameters, @"(?<=time_played=)[\d.]+", "?")));
    }
}
