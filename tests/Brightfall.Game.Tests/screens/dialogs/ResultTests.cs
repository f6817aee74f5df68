/*
 * Checks the result screen and the result dialog, which both read the round from the session in
 * Hub and report it to the daily quests. One test plays a real round; the others fill the session
 * through SetResult and then open a view. A result set that way has paid no coins, so the profile
 * holds only what the doubling video adds. The game must be started before SetResult, because the
 * session, the counters and the quests belong to the running game.
 */
namespace Brightfall.Game.Tests;

public sealed class ResultTests : DailyLoopTest
{
    private static SessionDataModel Session => Hub.SessionData;

    private static QuestElementModel PerfectQuest => Quests[2];

    [Fact]
    public void ARoundIsReportedOnceAndDoubledOnceHoweverOftenItIsShown()
    {
        StartOnPerfectQuest();
        var player = new ScriptedPlayer(Game).Enter(FirstSong).Start();
        player.PlayToStars(1);
        player.LoseByWrongKey();
        Game.Click("No thanks");
        Game.Click("Details");
        var screen = AwaitScreen();
        int earned = Profile.Coin;
        Assert.InRange(earned, 1, 1000);
        Assert.Equal(earned, screen.CoinPlusValue);

        WatchOffer();
        Assert.Equal(2 * earned, Profile.Coin);

        Ulvar.Instance.HideAllDialog();
        Game.Click("Details");
        Assert.Equal(2 * earned, AwaitScreen().CoinPlusValue);
        // Both views must know that this round's offer is used up, or a second video would pay
        // again.
        Assert.Null(Game.FindControl("Double coins"));
        Assert.False(Show<UIResultPopup>().btnDoubleCoin.Interactable);
        Assert.InRange(Counter.totalPerfect, 1, 99);
        // The screen has been shown twice and the dialog once by now, yet the quest counts the
        // round's perfect hits a single time.
        Assert.Equal(Counter.totalPerfect, PerfectQuest.value);

        Game.Press(Key.Escape);
        Game.Click("Play again");
        Game.RunUntil(() => Session.IsGamePlaying && Scene.Find<UIResultScreen>() is null);
        player.Start().PlayTiles(2);
    }

    [Fact]
    public void RatesTruncateAndTheVideosExperienceCanRaiseTheLevel()
    {
        Start(profile => profile.Exp = 35, config => (config.coinVipRate, config.expNormalRate) = (1.5f, 2));
        var screen = ShowScreen(new ResultDataModel { CoinPlus = 13, ExpPlus = 7, Star = 3, Crown = 2 });
        // 13 * 1.5 is 19.5, cut to 19. The experience rate of 2 is not applied before the video,
        // and 3 stars and 2 crowns add up to 5.
        Assert.Equal((19, 7, 5, true), (screen.CoinPlusValue, screen.ExpPlusValue, screen.StarValue, screen.IsShowCrown));

        WatchOffer();
        var levelUp = Await<UILevelUpPopup>();

        Assert.Equal((38, 14, 2), (screen.CoinPlusValue, screen.ExpPlusValue, Profile.Level));
        // The screen shows 38, but only the video's 19 and the level-up bonus reach the profile,
        // as no played round has paid the first 19.
        Assert.Equal(19 + levelUp.CoinBonus, Profile.Coin);
        Assert.Contains("ads_placement=DoubleCoin", Assert.Single(Sent("VideoAds_Click")), StringComparison.Ordinal);
    }

    [Fact]
    public void ABrokenOffVideoPaysNothingAndLeavesTheOffer()
    {
        Start();
        ShowScreen(new ResultDataModel { CoinPlus = 10 });
        Game.Click("Double coins");
        Game.Run(1);

        // Leaves the video after one second, before it has earned the reward.
        Game.Press(Key.Escape);
        Game.Run(1);

        Assert.Equal(0, Profile.Coin);
        Assert.NotNull(Game.FindControl("Double coins"));
    }

    [Fact]
    public void WithoutCoinsThereIsNoOfferAndTheBackKeyLeadsToTheSongList()
    {
        StartOnPerfectQuest();
        var screen = ShowScreen(new ResultDataModel());
        Assert.Null(Game.FindControl("Double coins"));
        // The screen reports totalPerfect, 9 here, where the dialog reports the streak in perfect,
        // 4.
        Assert.Equal(9, PerfectQuest.value);
        Game.Click("Favourite");
        Assert.True(Profile.SongData[FirstSong].isFavourite);

        Game.Press(Key.Escape);
        Game.RunUntil(() => screen.State == UIState.HIDE);

        Assert.IsType<UIMainMenu>(Ulvar.Instance.CurrentScreen);
        // The screen must use up the key press; if the menu beneath took it as well, the exit
        // question would appear.
        Assert.False(screen.ParticleDuration.ActiveSelf || Game.Shows("CONFIRM EXIT"));
    }

    [Fact]
    public void TheDialogReportsTheStreakDoublesTheStoredCoinsAndAnswersItsOpener()
    {
        StartOnPerfectQuest();
        SetResult(new ResultDataModel { CoinPlus = 12, Star = 3, Crown = 1 });
        List<string> answers = [];
        var callbacks = new UICallback(_ => answers.Add("menu"), _ => answers.Add("replay"));
        Ulvar.Instance.ShowDialog<UIResultPopup>(callbacks);
        var dialog = Await<UIResultPopup>();

        WatchOffer();
        // The video pays 12 and the dialog shows 12 + 12. Unlike the screen, the dialog leaves the
        // crown out of StarValue.
        Assert.Equal((12, 24, 3), (Profile.Coin, dialog.CoinPlusValue, dialog.StarValue));
        Close("Play again");

        Ulvar.Instance.ShowDialog<UIResultPopup>(callbacks);
        Await<UIResultPopup>();
        Close("Song list");
        Assert.Equal(["replay", "menu"], answers);
        // The streak of 4 is counted once although the dialog was opened twice.
        Assert.Equal(4, PerfectQuest.value);
    }

    [Fact]
    public void WithoutAResultNothingIsReported()
    {
        StartOnPerfectQuest();

        ShowScreen(null);
        Show<UIResultPopup>();

        Assert.Equal(0, PerfectQuest.value);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void TheDialogKeepsATrialSongAsAFavouriteOnlyWithAllStars(int stars, bool isKept)
    {
        Start();
        SetResult(new ResultDataModel { Star = stars }, Trial);
        Show<UIResultPopup>();

        Game.Click("Favourite");

        // GetValueOrDefault gives null when the song has no record, and the pattern then counts as
        // not kept.
        Assert.Equal(isKept, Profile.SongData.GetValueOrDefault(Trial) is { isFavourite: true });
    }

    /// <summary>
    /// The two counters are given different values so that a test can tell which of them was
    /// reported.
    /// </summary>
    private static void SetResult(ResultDataModel? result, int songId = FirstSong)
    {
        (Session.song, Session.result) = (Hub.SongData.GetSongDataModel(songId)!, result!);
        (Counter.totalPerfect, Counter.perfect) = (9, 4);
    }

    private void StartOnPerfectQuest()
    {
        Start();
        // With the others marked as claimed, only the perfect quest is left running.
        Quests.ForEach(quest => quest.status = quest == PerfectQuest ? DailyQuestStatus.Running : DailyQuestStatus.Claimed);
    }

    private UIResultScreen ShowScreen(ResultDataModel? result)
    {
        SetResult(result);
        Ulvar.Instance.ShowScreen<UIResultScreen>();
        return AwaitScreen();
    }

    private UIResultScreen AwaitScreen()
    {
        Game.RunUntil(() => Ulvar.Instance.CurrentScreen is UIResultScreen { IsActive: true });
        return Ulvar.Instance.GetHandler<UIResultScreen>()!;
    }

    private void WatchOffer()
    {
        Game.Click("Double coins");
        Game.WatchVideo();
    }
}
