/*
 * Checks what a row of the song list does when its song is bought, tried or played. Each test
 * opens the list through the base class, then either calls the row's purchase directly or clicks
 * its button. The outcome is read from the profile, the saved file, the messages on screen and the
 * reported events. Song 2, "Ode to Joy", is the subject throughout.
 */
namespace Brightfall.Game.Tests;

public sealed class SongModuleTests : SongListTest
{
    private SongModule RowOf(int songId) =>
        Scene.FindAll<SongModule>().First(module => module.DataInstance.SongId == songId);

    /// <summary>
    /// A price of 30 with a quarter off is 22.5, which is rounded up: 23 is just enough and leaves
    /// 0, while 22 is refused.
    /// </summary>
    [Theory]
    [InlineData(true, 23, 0, "")]
    [InlineData(true, 22, 22, "You don't have enough diamond!")]
    [InlineData(false, 23, 0, "")]
    [InlineData(false, 22, 22, "You don't have enough coin!")]
    public void OnlyAPaidPurchaseUnlocksALockedRecordAndCounts(bool inDiamonds, int owned, int left, string refusal)
    {
        OpenList(profile: profile =>
        {
            profile.Ruby = profile.Coin = owned;
            // A record can exist merely because the song is a favourite; it is still locked, so
            // its presence must not be taken for ownership.
            profile.SongData[2] = new PlayerSongModel { id = 2, isFavourite = true };
        });
        var module = RowOf(2);
        var row = module.DataInstance;
        (row.IsDiamond, row.PriceDiamond, row.PriceCoin, row.SalfeOffVal) = (inDiamonds, 30, 30, 0.25f);
        // Counted before the purchase, so that entries written while the list opened are not
        // mistaken for its report.
        int reported = Game.JournalLines().Count;

        module.BuyPremium();
        Game.Run(0.5f);

        // An empty refusal marks the cases in which the purchase goes through.
        bool paid = refusal.Length == 0;
        // Both balances start equal, so a charge to the wrong currency would show.
        Assert.Equal(inDiamonds ? (left, owned) : (owned, left), (Profile.Ruby, Profile.Coin));
        Assert.Equal((!paid, paid), (Profile.SongData[2].isLock, RowsOf(MySongs).Contains("Ode to Joy")));
        Assert.Equal(paid, Game.JournalLines().Skip(reported)
            .Any(line => line.ToJsonString().Contains(UserPropertiesTracker.SONG_BUY, StringComparison.Ordinal)));
        Assert.True(Game.Shows(refusal));
    }

    /// <summary>
    /// The record exists beforehand either as a favourite or through a trial that has lapsed.
    /// Buying must clear the lock and the trial but keep the favourite mark, and 40 - 30 leaves 10
    /// diamonds.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ThePriceAndTheUnlockOfAnExistingRecordReachTheFileTogether(bool favourite, bool lapsedTrial)
    {
        OpenList(profile: profile =>
        {
            profile.Ruby = 40;
            profile.SongData[2] = new PlayerSongModel { id = 2, isFavourite = favourite, isTrial = lapsedTrial };
        });
        var row = RowOf(2);
        (row.DataInstance.IsDiamond, row.DataInstance.PriceDiamond) = (true, 30);

        row.BuyPremium();

        // Read back at once: nothing else may write the profile in between, as after a crash.
        var stored = ProfileFile.Load()!;
        Assert.Equal((10, false, false, favourite), (stored.Ruby, stored.SongData[2].isLock,
            stored.SongData[2].isTrial, stored.SongData[2].isFavourite));
    }

    [Fact]
    public void ATrialCostsAVideoAndNothingElse()
    {
        OpenList();
        var module = RowOf(2);
        (module.DataInstance.IsTrial, module.DataInstance.IsDiamond, module.DataInstance.PriceDiamond) = (true, true, 1);
        int diamonds = Profile.Ruby;

        module.BuyPremium();
        Game.WatchVideo();

        Game.RunUntilScene(SceneName.MAIN_GAME);
        Assert.Equal((2, diamonds), (Hub.SessionData.song.ID, Profile.Ruby));
        Assert.Equal(["ads_placement=SongTrial, song_name=Ode to Joy, online=true"], Sent("VideoAds_Click"));
    }

    [Theory]
    [InlineData(TutorialPhase.AfterFirstSong_Phase2, TutorialPhase.AfterSecondSong_Phase3, 1)]
    [InlineData(TutorialPhase.CompleteTutorial, TutorialPhase.CompleteTutorial, 0)]
    public void PlayingIsReportedAndMovesTheFirstRunOn(TutorialPhase before, TutorialPhase after, int funnelEvents)
    {
        // The phase is set by the callback handed to `OpenList`, not after the list is already
        // open.
        OpenList(() => FirstRun.Phase = before);

        Game.ClickInRow("Ode to Joy", "Play");

        Assert.Equal(["song_name=Ode to Joy, instrument=Piano, placement=All"], Sent("Song_click"));
        // The funnel event belongs to the first run only: once the tutorial is complete the phase
        // stays put and none is sent.
        Assert.Equal((after, funnelEvents), (FirstRun.Phase, Sent("FN_Song_Click_All").Length));
    }

    [Fact]
    public void ASongThatHasLeftTheTableIsNotPlayed()
    {
        OpenList();
        // The table is emptied after the rows have been built, so the row can still be clicked
        // though its song is gone. The click must end in a message, with the map still the current
        // scene.
        UseSongs();

        Game.ClickInRow("Ode to Joy", "Play");

        Game.RunUntil(() => Game.Shows("Ode to Joy : chưa set data."));
        Assert.Equal(SceneName.MAP, Scene.CurrentName);
    }
}
