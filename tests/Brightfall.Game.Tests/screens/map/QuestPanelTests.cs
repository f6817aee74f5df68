/*
 * Drives the daily quest panel on the map by clicks and reads the result from its rows, the
 * profile and the log. A test first calls StartWithQuests, which restarts the game with the quests
 * prepared, and then OpenPanel. Row and Shown look into the panel that is open at that moment, so
 * they work only between opening and closing it.
 */
namespace Brightfall.Game.Tests;

public sealed class QuestPanelTests : DailyLoopTest
{
    private static readonly string[] PlayButtons =
        ["PlaySongBtn", "PlaySongBtnAds", "PlaySongBtnDiamond", "PlaySongBtnPreStarLock"];

    [Fact]
    public void AClaimPaysDiamondsAloneAndTheRowsFollowTheQuests()
    {
        StartWithQuests(songId: 1);
        Report(DAILYQUEST_PARAM.STAR_QUEST, 2);
        Report(DAILYQUEST_PARAM.HIT_PERFECT, 75);
        OpenPanel();

        Game.Click("ClaimBtn");

        // The same 13 must stand in the profile and on the map's label, while experience stays at
        // 0.
        Assert.Equal((13, 0, "13"), (Profile.Ruby, Profile.Exp, Map.lb_numDiamond.Text));
        Assert.Equal(["ClaimedBtn"], Shown(0, "ClaimBtn", "ClaimedBtn", "bgunlocked"));
        Assert.Contains("75/100", TextsOf(Row(2)));
        Assert.Equal(0.75f, Row(2).Find("ProgressButton/progres")!.Require<Image>().FillAmount);
        // The dot goes round with the fill: 75 of 100 is 0.75, and 0.75 of a full turn of 360
        // degrees is 270.
        Assert.Equal(-270, Row(2).Find("ProgressButton/dotRotate")!.LocalRotation);
        Assert.Equal(["Score 600 in one round", "Finish the quest above first", "0/600"], TextsOf(Row(3)));

        // The remaining reward is taken in the popup instead, so the reopened panel has to pick up
        // a claim it did not make itself.
        Game.Click("close");
        Open<UIDailyQuestPopup>(QuestButton);
        Game.Click("Claim");
        Close();
        OpenPanel();
        Assert.Null(Game.FindControl("ClaimBtn"));
    }

    [Theory]
    [InlineData(1, "PlaySongBtn")]
    [InlineData(11, "PlaySongBtnAds")]
    [InlineData(4, "PlaySongBtnDiamond")]
    [InlineData(3, "PlaySongBtnPreStarLock")]
    [InlineData(5, "")]
    public void ASongQuestOffersTheButtonOfItsNodesState(int songId, string button)
    {
        StartWithQuests(songId);
        OpenPanel();

        // Concatenating the visible buttons checks for exactly one: a second visible button would
        // lengthen the string, and song 5 must give none.
        Assert.Equal(button, string.Concat(Shown(1, PlayButtons)));
    }

    [Fact]
    public void ItsSongCanBeBoughtAndPlayedWithoutLeavingThePanel()
    {
        StartWithQuests(songId: 4);
        Profile.Ruby = 20;
        OpenPanel();

        Game.Click("PlaySongBtnDiamond");
        Game.Click("Yes");
        // The map is still disabled after the purchase, so the click on play that follows lands in
        // the panel.
        Assert.False(Map.Enabled);
        Game.Click("PlaySongBtn");

        Game.RunUntilScene(SceneName.MAIN_GAME);
        Assert.Equal((4, 0), (Hub.SessionData.song.ID, Profile.Ruby));
        Assert.Single(Sent("Song_click"));
    }

    [Fact]
    public void AQuestWithoutARowIsSkippedAndAnUnknownSongHasAStandIn()
    {
        StartWithQuests(songId: 999);
        // No configuration has the id 998, so this quest drops out of the panel and row 0 is the
        // song quest. The popup keeps the original numbering, which is why its rows start at 2.
        Quests[0].id = 998;

        OpenPanel();
        Assert.Equal(3, Scene.Find<DailyQuestPanel>()!.allQuestDataToday.Count);
        Assert.Contains("Für Elise", TextsOf(Row(0)));
        Assert.Empty(Shown(0, PlayButtons));
        Game.Click("close");

        Assert.Equal([2, 3, 4], Open<UIDailyQuestPopup>(QuestButton).questItems.Select(row => row.Index));
        Assert.True(Game.HasLogged("ConfigDailyQuestItem is null with ID: 998"));
    }

    private static SceneObject Row(int index) => Scene.Find<DailyQuestPanel>()!.loopedViewQuest.ShownRow(index)!.Owner;

    /// <summary>
    /// Keeps the order of the names passed in. A name missing from the row makes the test fail
    /// rather than count as hidden.
    /// </summary>
    private static IEnumerable<string> Shown(int row, params string[] names) =>
        names.Where(name => Row(row).Find(name)!.ActiveSelf);

    // The first quest is finished and the second, for a song, runs.
    private void StartWithQuests(int songId)
    {
        Start();
        Quests[1].songId = songId;
        Report(DAILYQUEST_PARAM.STAR_SONG, 3);
        // The restart comes last, so the song and the finished first quest must survive it to
        // reach the panel.
        Restart();
    }

    private void OpenPanel()
    {
        Game.Click("Quests");
        Game.Run(0.4f);
    }
}
