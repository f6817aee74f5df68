/*
 * Runs daily quests through the quest dialog and the quest card: progress comes in by Report or
 * from a plugged-in headset, the dialog shows it, and Claim pays diamonds and experience. Quests
 * is the day's list, whose entries the tests change directly after Start. The headset tests turn
 * the first quest into a headset quest and then let game time run, to allow a moment for a new
 * output to be noticed.
 */
namespace Brightfall.Game.Tests;

public sealed class QuestDialogTests : DailyLoopTest
{
    [Fact]
    public void RowsShowTheProgressAndAClaimPaysBothRewards()
    {
        Start();
        Report(DAILYQUEST_PARAM.STAR_SONG, 5);
        Report(DAILYQUEST_PARAM.STAR_QUEST, 1);
        Quests[2].value = 30;
        var dialog = Open<UIDailyQuestPopup>(QuestButton);
        // Five reported against a target of 3 show as 3/3, as the count stops at the target; 30 of
        // 100 gives a bar of 0.3.
        Assert.Equal(["3/3", "0/1", "0/100", "0/600"], dialog.questItems.Select(row => row.ProgressText));
        Assert.Equal([0, 0.3f, 0], dialog.questItems.Skip(1).Select(row => row.Progress));

        Game.Click("Claim");
        Game.Step(2);

        Assert.Equal((13, 10), (Profile.Ruby, Profile.Exp));
        Assert.Null(Game.FindControl("Claim"));
    }

    [Fact]
    public void AClaimThatRaisesTheLevelLeadsToTheLevelUpWhichPaysOnce()
    {
        Start(profile => profile.Exp = 35);
        Report(DAILYQUEST_PARAM.STAR_SONG, 3);
        Open<UIDailyQuestPopup>(QuestButton);

        Game.Click("Claim");
        Await<UILevelUpPopup>();
        Close("Continue");

        // Experience 35 + 10 from the claim reaches level 2. The diamonds are 10 from the start, 3
        // from the quest and 5 from the level-up.
        Assert.Equal((2, 10 + 3 + 5, 100), (Profile.Level, Profile.Ruby, Profile.Coin));
        Open<UIDailyReward>(RewardButton);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHeadsetFinishesItsQuestInTheDialog(bool pluggedInBefore)
    {
        StartWithHeadphoneQuest();
        Game.SoundOutputs.Add(pluggedInBefore ? "Headphones" : "Monitor");
        Open<UIDailyQuestPopup>(QuestButton);
        Assert.Equal(pluggedInBefore, Game.FindControl("Claim") is not null);

        Game.SoundOutputs.Add("Headphones");

        Game.Click("Claim", withinSeconds: 2.7f);
    }

    [Fact]
    public void TheQuestCardReportsAHeadsetOnlyWhileItsQuestRuns()
    {
        StartWithHeadphoneQuest();
        // Leaves the headset quest alone in the list, so the card has to show that one.
        Quests.RemoveRange(1, Quests.Count - 1);
        var shop = Show<UIShopPopup>();
        Game.Click("Tabs/Quest");
        Game.Run(3);
        var card = Scene.Find<AchivementInHomeItemKanvo>()!;
        Assert.Equal((1, "0/1", false), (shop.CurrentToggle, card.lbProgress.Text, card.notifi.ActiveSelf));
        Assert.False(Game.Shows("Free diamonds"));

        Game.SoundOutputs.Add("Headphones");
        Game.Run(2.6f);
        Assert.Equal(("1/1", 1, true), (card.lbProgress.Text, card.fillImg.FillAmount, card.notifi.ActiveSelf));

        // Every report loads the set, and every load writes this file.
        string file = Path.Combine(Game.DataFolder, "QuestService");
        File.Delete(file);
        // Three seconds is longer than the 2.6 in which the headset was noticed, so a report still
        // being made would bring the file back.
        Game.Run(3);
        Assert.False(File.Exists(file));

        Open<UIDailyQuestPopup>("Quest card");
        Game.Click("Claim");
        Game.RunUntil(() => !card.notifi.ActiveSelf);
    }

    private void StartWithHeadphoneQuest()
    {
        Start();
        var row = Hub.ConfigDailyQuest.GetQuestItemById(Quests[0].id)!;
        (row.paramEffect, row.paramValue, row.typeShowUI) = ("headphone", 1, "ONE");
    }
}
