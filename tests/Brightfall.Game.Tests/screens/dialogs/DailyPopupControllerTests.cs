/*
 * Checks which popup the controller raises when it is asked again and again, as on repeated visits
 * to the map. Visits turns a series of such requests into a string with one letter each, so an
 * expected string reads as a timeline. The tests differ in the profile, quests and configuration
 * they prepare before it.
 */
namespace Brightfall.Game.Tests;

public sealed class DailyPopupControllerTests : DailyLoopTest
{
    [Fact]
    public void AfterTheFirstRunPopupsComeByPriorityLimitAndInterval()
    {
        Start();
        // Gives the quests something to claim, which lets their popup come back.
        Report(DAILYQUEST_PARAM.STAR_SONG, 3);
        Assert.Equal("-", Visits(1));
        Scene.Load(SceneName.MAP);
        Game.SettleOnMap();

        // The reward comes once in eight visits; the quests come on the second and again on the
        // fifth.
        Assert.Equal("RQ--Q---", Visits(8));

        Restart();
        Hub.DailyPopup!.records[0].LifetimeLimit = 1;
        // The count of showings outlives the restart: with a limit of 1, the reward shown above
        // stays away.
        Assert.Equal("-Q", Visits(2));
    }

    [Fact]
    public void QuestsWithNothingToClaimAreShownOncePerRunAndAClaimedRewardNever()
    {
        Start();
        PlayerDataService.Instance.ClaimDailyReward();
        Restart();

        Assert.Equal("-Q----", Visits(6));
    }

    [Fact]
    public void TheRatingGoesFirstAndCountsForNoOtherPopup()
    {
        Start(profile => profile.SongData[1].score = 50,
            config => (config.IsReview, config.NumberSongsBeforeRating) = (false, [1]));

        Assert.Equal("-*", Visits(2));
        Assert.Empty(Profile.TrackingPopup);
        // The reward follows on the very next visit, so the rating has used up neither its turn
        // nor its interval.
        Assert.Equal("R", Visits(1));
    }

    [Fact]
    public void OnlyOneDailyDialogIsUpAtATime()
    {
        Start();
        Open<UIDailyReward>(RewardButton);

        DailyPopupController.Instance.ShowWithType(DailyPopupType.QUEST);
        Game.Run(1);

        Assert.IsType<UIDailyReward>(Ulvar.Instance.TopDialog);
    }

    /// <summary>A letter for the dialog that each run opens.</summary>
    private string Visits(int count) => string.Concat(Enumerable.Range(0, count).Select(_ =>
    {
        DailyPopupController.Instance.ShowPopup(0.25f);
        // Long enough for the delay of 0.25 seconds and the opening.
        Game.Run(0.8f);
        char shown = Ulvar.Instance.TopDialog switch
        {
            UIDailyReward => 'R',
            UIDailyQuestPopup => 'Q',
            UIRatingPopup => '*',
            _ => '-',
        };
        if (shown != '-')
        {
            Close();
        }

        return shown;
    }));
}
