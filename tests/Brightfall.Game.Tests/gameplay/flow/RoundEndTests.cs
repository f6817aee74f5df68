/*
 * Covers the end of a round: what the result panel shows, what reaches the profile, and how
 * quests, the first-run phases and free diamonds respond. Some tests lose a real round and decline
 * to continue. Others hand a made-up result to the panel through Show and step the clock to fixed
 * moments. A restart followed by booting reads the profile back, which proves that it was saved.
 */
namespace Brightfall.Game.Tests;

public sealed class RoundEndTests : FlowTest
{
    /// <summary>
    /// Found while inactive too, because tests reach for it before it is shown.
    /// </summary>
    private static EndGamePanel Panel => Scene.Find<EndGamePanel>(includeInactive: true)!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheResultReachesTheProfileAndAWorseReplayKeepsTheBest(bool newMenu)
    {
        if (newMenu)
        {
            Game.JoinTest(ABName.AB_TEST_BTN_REPLAY);
        }

        int coins = Profile.Coin;
        PlayAndLose(tiles: 11);
        Game.Click("No thanks");
        var first = Session.result;
        Assert.Equal((5, 2, coins + 10), (first.CoinPlus, first.ExpPlus, Profile.Coin));
        Assert.Equal((!newMenu, newMenu), (Panel.oldReplayMenu.ActiveSelf, Panel.newReplayMenu.ActiveSelf));

        Game.Click("Play again");
        // Two tiles against eleven keep the replay's score below the first, so the best must stay
        // as it was.
        Player.Start().PlayTiles(2);
        Assert.True(SP.isPlaying);
        Lose();
        Game.Click("No thanks");
        Assert.InRange(Session.result.CurrentScore, 1, first.CurrentScore - 1);
        Assert.Equal(first.CurrentScore, Session.result.BestScore);

        Game.Click("Result/Map");
        Game.RunUntilScene(SceneName.MAP);
        Game.Restart();
        Game.FinishBooting();
        // The 12 coins are 10 from the first round and 2 from the replay.
        Assert.Equal((first.CurrentScore, coins + 12), (Profile.SongData[1].score, Profile.Coin));
    }

    [Theory]
    [InlineData(TutorialPhase.FirstContinue_Phase1, TutorialPhase.AfterFirstSong_Phase2, "FN_Song_End_Tutorial")]
    [InlineData(TutorialPhase.AfterFirstSong_Phase2, TutorialPhase.AfterFirstSong_Phase2)]
    [InlineData(TutorialPhase.AfterSecondSong_Phase3, TutorialPhase.CompleteTutorial, "FN_Song_End_All")]
    public void ASongsEndMovesANewPlayerOn(TutorialPhase before, TutorialPhase after, params string[] events)
    {
        PlayAndLose();
        // Set after the loss and before the click, since declining is what ends the song and moves
        // the phase on. The middle row expects no event and no change.
        FirstRun.Phase = before;

        Game.Click("No thanks");

        Assert.Equal(after, FirstRun.Phase);
        Assert.Equal(events, Game.EventNames("FN_Song_End"));
    }

    [Fact]
    public void TheScoreCountsUpWhileTheStarsAppearOneByOne()
    {
        Show(new ResultDataModel { CurrentScore = 1000, Star = 2 });

        // The count takes two seconds, so half of 1000 shows after one, along with the first star.
        // At 1.9 the second star and the empty third are there, and at 2.1 the score is complete.
        Game.StepBy(1);
        Assert.Equal(("500", "*  "), (Panel.lb_score.Text, Look(Panel.starToggles)));
        Game.StepBy(0.9f);
        Assert.Equal("**-", Look(Panel.starToggles));
        Game.StepBy(0.2f);
        Assert.Equal(("1000", "   "), (Panel.lb_score.Text, Look(Panel.crownToggles)));
        // Without a crown the row stays hidden.
        Assert.False(Panel.Owner.Find("Panel/crown row")!.ActiveSelf);
    }

    [Fact]
    public void OneLongFrameRevealsEveryCrown()
    {
        Show(new ResultDataModel { Star = 3, Crown = 1 });

        // One step beyond the whole sequence must still go through each stage, up to the crowns
        // that take the stars' place.
        Game.StepBy(2.5f);

        Assert.Equal(("   ", "*--"), (Look(Panel.starToggles), Look(Panel.crownToggles)));
    }

    /// <summary>
    /// The song played is 1. A quest for song 1 counts its stars however the round was started, and
    /// a quest for song 2 does not. One with song 0 counts them only if the round was started from
    /// the quest.
    /// </summary>
    [Theory]
    [InlineData(1, false, 2)]
    [InlineData(2, true, 0)]
    [InlineData(0, true, 2)]
    [InlineData(0, false, 0)]
    public void ASongQuestCountsOnlyTheStarsOfItsOwnSong(int questSongId, bool startedFromQuest, int counted)
    {
        Player.Enter(songId: 1);
        var quests = DailyQuestService.Instance.GetDailyQuest().quest_data;
        var quest = quests.Single(candidate => candidate.songId != 0);
        // The other quests are closed, so that this one alone can take the stars.
        quests.ForEach(other => other.status = DailyQuestStatus.Claimed);
        (quest.status, quest.songId) = (DailyQuestStatus.Running, questSongId);
        (Session.questSong, Counter.star) = (startedFromQuest, 2);

        Panel.ShowResult(Session.result = new ResultDataModel { Star = 2 });

        Assert.Equal(counted, quest.value);
        // The mark is cleared once the stars have counted, and kept when they have not.
        Assert.Equal(startedFromQuest && counted == 0, Session.questSong);
    }

    [Fact]
    public void FreeDiamondsAreGivenUpToTheDailyLimit()
    {
        // One gift is left for the day: it raises 20 to 25, and the second click is refused.
        Profile.FreeDiamondCount = GameManager.Instance.GameConfigs.FreeDiamondDaily - 1;
        Show(new ResultDataModel());

        Game.Click("Free diamonds");
        Game.WatchVideo();
        Game.Click("Free diamonds");

        Assert.Equal(25, Profile.Ruby);
        Assert.True(Game.Shows("Max free Diamonds reached"));
    }

    [Fact]
    public void QuittingInMidRoundSavesWhatWasSpent()
    {
        PlayAndLose();
        Game.Click("Pay diamonds");

        // The round is cut off without an end, so the 5 diamonds paid must have been saved before
        // that.
        Game.Restart();
        Game.FinishBooting();

        Assert.Equal(15, Profile.Ruby);
    }

    /// <summary>
    /// Draws a row of toggles as text: a space for one not shown, a star for one that is on, a
    /// minus for one that is off.
    /// </summary>
    private static string Look(List<Toggle> toggles) =>
        string.Concat(toggles.Select(toggle => !toggle.Owner.ActiveInHierarchy ? ' ' : toggle.IsOn ? '*' : '-'));

    private void Show(ResultDataModel result)
    {
        // The song is entered but not played, which is enough for the panel to exist.
        Player.Enter(songId: 1);
        Panel.ShowResult(Session.result = result);
    }
}
