namespace Brightfall.Game.Tests;

public sealed class FunnelTests
{
    [Fact]
    public void AFirstRunWritesItsEventsInOrder()
    {
        using var game = GameRig.Start();
        game.FinishBooting();
        var player = new ScriptedPlayer(game).Start();
        float start = Clock.Time;
        player.PlayUntil(() => Clock.Time - start > 16);
        player.LoseByWrongKey();
        game.Click("No thanks");
        game.RunUntil(() => game.Shows("Play again"));

        const string Song = "song_name=Twinkle, Twinkle";
        var events = game.Events().FindAll(sent => !sent.Name.Contains("Ads_", StringComparison.Ordinal));
        Assert.Equal(
            [
                ("FN_After_Splash_Screen", ""),
                ("FN_Loading_Start", ""),
                ("FN_Loading_End", ""),
                ("FN_Game_Start", ""),
                ("Song_start", $"{Song}, instrument=Piano"),
                ("FN_Song_Start_Tutorial", ""),
                ("FN_Tutorial_Start", ""),
                ("FN_Tutorial_Tap_Successfully", ""),
                ("FN_Song_15s", ""),
                ("Continue_Show", $"{Song}, continue_count=1"),
                ("Continue_Close", $"{Song}, continue_count=0"),
                ("FN_Song_End_Tutorial", ""),
            ],
            events[..^1]);
        Assert.Matches($@"^\(Song_end, {Song}, time_played=[\d.]+, instrument=Piano\)$", events[^1].ToString());
        Assert.Equal(game.EventNames(), game.Events("analytics").Select(sent => sent.Name));
        Assert.Equal(["launch", "af_open_session"], game.Events("attribution").Select(sent => sent.Name));
    }
}
