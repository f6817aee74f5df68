/*
 * Follows the seven-day reward calendar through its dialog: when a day opens, what a claim pays
 * and saves, and how songs appear as rewards. Tests put the profile at a chosen day, move the
 * calendar's clock and compare the row of statuses. Statuses gives one digit per day: 2 for
 * claimed, 1 for claimable now, 0 for still to come. ProfileOnDisk shows whether a claim was saved
 * and not just applied.
 */
namespace Brightfall.Game.Tests;

public sealed class DailyRewardTests : DailyLoopTest
{
    private const int GiftSong = 14;

    [Fact]
    public void TheNextDayBecomesClaimableOneSecondAfterMidnight()
    {
        Start(profile => profile.DailyRewardTracking.currentClaimed = 2);
        var dialog = Open<UIDailyReward>(RewardButton);
        // Two days are claimed and the third is open; while a day can be claimed there is nothing
        // to count down.
        Assert.Equal(("2210000", "--:--:--"), (Statuses(dialog), dialog.countDownTxt.Text));

        Game.Calendar.Now = Game.Calendar.Now.Date.AddHours(22);
        Game.Click("Claim");
        Game.Step(2);
        Assert.Equal(("2220000", "02:00:00", 30), (Statuses(dialog), dialog.countDownTxt.Text, Profile.Ruby));

        // As after two hours in the background, in which no frame ran.
        Game.Calendar.Now = Game.Calendar.Now.Date.AddDays(1).AddSeconds(-1);
        // Starting one second before midnight, this stops 0.9 seconds after it and the day is
        // still closed. The next 1.2 seconds reach 2.1, past the one-second mark.
        Game.Run(1.9f);
        Assert.Equal("2220000", Statuses(dialog));
        Game.Run(1.2f);
        Game.Click("Claim");

        Assert.Equal(("2222000", 40, 400), (Statuses(dialog), Profile.Ruby, Profile.Coin));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOwnedSongLooksClaimedButDoesNotStopTheCalendar(bool waitsInTheDialog)
    {
        Start(profile =>
        {
            profile.DailyRewardTracking.currentClaimed = 5;
            profile.SongData[GiftSong] = new PlayerSongModel { id = GiftSong, isLock = false };
        });
        // The sixth day is next, yet the seventh already shows 2 because its song is owned.
        Assert.Equal("2222212", Statuses(Open<UIDailyReward>(RewardButton)));
        Game.Click("Claim");
        // The new day must arrive both in a dialog left open over midnight and after a restart.
        if (waitsInTheDialog)
        {
            Game.Calendar.Now += TimeSpan.FromDays(1);
        }
        else
        {
            Restart(daysLater: 1);
            Open<UIDailyReward>(RewardButton);
        }

        // Claims the seventh day, although it looked claimed from the start.
        Game.Click("Claim");
        Game.Calendar.Now += TimeSpan.FromDays(1);
        Game.RunUntil(() => Game.HasLogged("claim reward reach max"));
        Close();

        var dialog = Open<UIDailyReward>(RewardButton);
        Assert.Equal("1000000", Statuses(dialog));
        // In the new round the seventh day offers a value of 30 in place of the song the player
        // owns.
        Assert.Equal(30, Assert.IsType<DailyRewardModel>(dialog.dailyItems[6]).Value);
    }

    [Fact]
    public void AGiftUnlocksASongThatHasALockedRecordAndKeepsItsResults()
    {
        Start(profile =>
        {
            profile.DailyRewardTracking.currentClaimed = 6;
            profile.SongData[GiftSong] = new PlayerSongModel(GiftSong, crown: 0, star: 2, score: 90) { isTrial = true };
        });
        Open<UIDailyReward>(RewardButton);

        Game.Click("Claim");

        var record = ProfileOnDisk().SongData[GiftSong];
        // The gift clears the lock and the trial mark on the existing record; a new record in its
        // place would lose the 2 stars and the score of 90.
        Assert.Equal((false, false, 2, 90), (record.isLock, record.isTrial, record.star, record.score));
    }

    [Fact]
    public void SongRowsSplitTheirCreditsAndSurviveAMissingSongOrTable()
    {
        Start();
        // Song 999 is not in the table, and the author of song 2 has a slash that the row must
        // show with spaces around it.
        var days = Hub.DailyReward!.records;
        (days[0].songId, days[1].songId) = (999, 2);
        Hub.SongData.GetSongDataItemById(2)!.author = "Ludwig/Anna";

        var dialog = Open<UIDailyReward>(RewardButton);
        Assert.True(Game.Shows("Error Cannot find song") && Game.Shows("Ludwig / Anna"));
        Game.Click("Claim");
        // The claim counts although the song is missing: the day moves on to 1 and the profile is
        // saved.
        Assert.Equal((1, 20), (ProfileOnDisk().DailyRewardTracking.currentClaimed, ProfileOnDisk().Ruby));
        Close();

        // Without a table the dialog still opens, but has no days and no button.
        Hub.DailyReward = null;
        Open<UIDailyReward>(RewardButton);
        Assert.False(Game.Shows("Claim"));
        Assert.Empty(dialog.dailyItems);
    }

    /// <summary>
    /// Reads the file again on each call, so it sees the latest save.
    /// </summary>
    private static PlayerDataModel ProfileOnDisk() =>
        FileUtilities.DeserializeObjectFromFile<PlayerDataModel>(FileName.USER_DATA_PROFILE)!;

    private static string Statuses(UIDailyReward dialog) =>
        string.Concat(dialog.dailyItems.Cast<DailyRewardDayModel>().Select(day => day.Status));
}
