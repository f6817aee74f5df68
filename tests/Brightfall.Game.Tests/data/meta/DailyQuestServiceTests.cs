/*
 * Drives the daily quests through reports, claims, restarts and changes of day, using a small
 * table of its own. The constructor loads that table before a test touches the service, and Reboot
 * loads it again after each restart. Progress is read through State, which lists the day's quests
 * in order as status and value. The rig's calendar starts on a Monday, so the number of days added
 * decides which rows apply.
 */
using static Brightfall.Game.DailyQuestStatus;

namespace Brightfall.Game.Tests;

public sealed class DailyQuestServiceTests : IDisposable
{
    /// <summary>
    /// UseTable turns the bars into tabs. Monday's rows stand in reverse, so the set has to be
    /// ordered by the number in the second column. The lower-case score must still match
    /// DAILYQUEST_PARAM.SCORE.
    /// </summary>
    private const string Table = """
        header
        MONDAY|2|Score|score|1000|COMPARE||5|0|1|||
        MONDAY|1|Stars|STAR_SONG|5|ADD||3|1000|0|||4
        TUESDAY|3|Song|STAR_QUEST|1|ADD||1|1|0|||5
        """;

    private readonly GameRig game = GameRig.StartManagers();

    public DailyQuestServiceTests() => UseTable();

    private static DailyQuestService Quests => DailyQuestService.Instance;

    private static (DailyQuestStatus, int)[] State =>
        [.. Quests.GetDailyQuest().quest_data.Select(quest => (quest.status, quest.value))];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ReportsAdvanceOneQuestAtATimeAndFinishOneASession()
    {
        Report(stars: 3, score: 2000);
        Assert.Equal([(Running, 3), (DailyQuestStatus.Lock, 0)], State);
        // Stars add up to 3 + 4 = 7, past the goal of 5 and not capped. That finish uses up the
        // session: the next report leaves the second quest at 0 until the reboot.
        Report(stars: 4, score: 2000);
        Report(stars: 4, score: 2000);
        Assert.Equal([(Finished, 7), (Running, 0)], State);

        Reboot();
        Report(stars: 0, score: 600);
        // COMPARE keeps the best single score, so 500 after 600 changes nothing and only 1000
        // reaches the goal.
        Report(stars: 0, score: 500);
        Assert.Equal([(Finished, 7), (Running, 600)], State);
        Report(stars: 0, score: 1000);
        Assert.Equal(Finished, Quests.GetQuestStatus());
    }

    [Fact]
    public void AClaimPaysOnceAndOnlyWhenFinished()
    {
        var profile = PlayerDataService.Instance.GetPlayerData();
        var row = new SceneObject("row").Add(new QuestItemsModule { DataInstance = { Id = 1 } });
        // The quest is still running, so this claim must leave the 10 diamonds alone. Of the two
        // claims after the report only one pays, giving 10 + 3 = 13.
        row.ClaimQuest();
        Assert.Equal(10, profile.Ruby);

        Report(stars: 5, score: 0);
        row.ClaimQuest();
        row.ClaimQuest();
        Assert.Equal((2, Claimed), (profile.Level, State[0].Item1));

        // The level's own diamonds are left to the level-up dialog.
        Assert.Equal(13, profile.Ruby);
        game.RunUntil(Ulvar.Instance.IsShowingDialog<UILevelUpPopup>);
        game.Press(Key.Escape);
        game.Run(1);
        Assert.Equal(13 + GameManager.Instance.ConfigUserLevel.GetConfigUserByLevel(2)!.rewardRuby, profile.Ruby);
    }

    /// <summary>
    /// One day later, Tuesday's song 5 joins Monday's 4. After 7 or 8 days a new week has begun,
    /// and the list holds only the song of that day.
    /// </summary>
    [Theory]
    [InlineData(1, "4:5")]
    [InlineData(7, "4")]
    [InlineData(8, "5")]
    public void ANewDayBringsANewSetAndUsedSongsAreKeptForTheWeek(int daysLater, string usedSongs)
    {
        Report(stars: 5, score: 0);
        game.Calendar.Now += TimeSpan.FromDays(daysLater);
        Reboot();

        Assert.Equal((Running, 0), State[0]);
        // The stamp is the sum of year and day of year, not the two joined: day 32 of 2030 gives
        // 2062.
        Assert.Equal(
            $"{Calendar.Now.Year + Calendar.Now.DayOfYear}|{usedSongs}",
            Preferences.GetString(PlayerPrefsName.SONGS_DAILY_QUEST));
    }

    [Fact]
    public void ADamagedFileGivesANewSetAndADayWithoutRowsAnEmptyOne()
    {
        // Written before State is first read, since that is when the service loads the file.
        FileUtilities.SaveFile("{\"time_start\": -1}"u8.ToArray(), GameConstant.USER_DATA_DAILYQUEST);
        Assert.Equal([(Running, 0), (DailyQuestStatus.Lock, 0)], State);

        // Wednesday has no rows. The change of day is noticed without a reboot, and an empty set
        // counts as fully claimed.
        game.Calendar.Now += TimeSpan.FromDays(2);
        Report(stars: 5, score: 5);
        Assert.Null(Quests.GetCurrentQuest());
        Assert.True(Quests.GetDailyQuest().IsClaimedAllQuest());
    }

    private static void UseTable() => GameManager.Instance.ConfigDailyQuest.LoadFromString(Table.Replace('|', '\t'));

    private static void Report(int stars, int score) =>
        Quests.ReportDailyQuest([new(DAILYQUEST_PARAM.SCORE, score), new(DAILYQUEST_PARAM.STAR_SONG, stars)]);

    private void Reboot()
    {
        // The table goes in last, because it is put into the GameManager that booting sets up.
        game.Restart();
        game.FinishBooting();
        UseTable();
    }
}
