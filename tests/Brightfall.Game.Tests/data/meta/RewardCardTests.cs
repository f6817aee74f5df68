/*
 * Plays the level reward and free diamond cards through their buttons and video ads, and checks
 * what the profile is paid. Each test calls Start before adding a card, because a card takes its
 * state from the profile. Game, Profile and Sent come from DailyLoopTest. The profile starts with
 * 10 diamonds, on which the expected totals build.
 */
using Brightfall.Game.Views;

namespace Brightfall.Game.Tests;

public sealed class RewardCardTests : DailyLoopTest
{
    [Fact]
    public void ALevelRewardOpensWithItsLevelAndIsPaidOnceForAWholeVideo()
    {
        Start();
        var module = AddLevelReward();
        Assert.True(Game.Shows("Reach level 2 to unlock"));
        Assert.Null(Game.FindControl("Open"));

        Profile.Level = 2;
        // Setting the level alone does not redraw the card; this message does.
        MessageBus.Annouce(new Message(MessageBusType.UserDataChanged));
        Game.Click("Open");
        // Closing the ad early pays nothing, so the reward stays open for a second try.
        Game.Click("House ad/close");
        Game.Run(1);
        Assert.Equal(10, Profile.Ruby);

        Game.Click("Open");
        Game.WatchVideo();
        Game.RunUntil(() => Game.Shows("Claimed"));
        // A further tap on a claimed reward must not pay again: 10 + 10 = 20 diamonds.
        module.ClaimBtnTap();
        Game.Run(1);

        Assert.Equal((20, 100, 0.7f), (Profile.Ruby, Profile.Coin, module.opacity[1].Alpha));
        Assert.Equal([2], Profile.Level_reward_claimed);
        Assert.Equal("ads_placement=LevelReward, song_name=, online=true", Sent("VideoAds_Click")[0]);
    }

    [Fact]
    public void AClaimIsPaidOnceEvenIfItsRowIsReusedOrPutAwayMeanwhile()
    {
        Start(profile => profile.Level = 5);
        var module = AddLevelReward();
        module.watchAd = false;

        Game.Click("Open");
        // The second tap, the new data and the hiding all come while the first claim is pending.
        // That claim must stay with the level 2 reward it began with: it pays once and leaves the
        // status of the level 5 data alone.
        module.ClaimBtnTap();
        module.DataInstance = new RewardWithLevelModel { Level = 5, Status = (int)RewardLevelState.Unlock };
        module.Owner.SetActive(false);
        Game.Run(0.2f);

        Assert.Equal((20, (int)RewardLevelState.Unlock), (Profile.Ruby, module.DataInstance.Status));
        Assert.Equal([2], Profile.Level_reward_claimed);
    }

    [Fact]
    public void TheFreeDiamondCardPaysWhatItShowsUpToTheDailyCap()
    {
        Start(profile: null, config => config.FreeDiamondDaily = 1);
        var module = AddCard(row => RewardCards.FreeDiamonds(row)).Require<ItemFreeModule>();
        module.DataInstance = new ItemFreeModel { RewardDiamond = 7 };
        Assert.True(Game.Shows("+7"));

        Game.Click("Cards/Free");
        Game.WatchVideo();
        // The cap of 1 is used up, so this click shows the message and starts no video, which is
        // why only one VideoAds_Click is sent.
        Game.Click("Cards/Free");
        Game.RunUntil(() => Game.Shows("Max Daily Free Diamond"));

        Assert.Equal(17, Profile.Ruby);
        Assert.Equal(["ads_placement=Diamond_SongList, song_name=, online=true"], Sent("VideoAds_Click"));
    }

    private static SceneObject AddCard(Func<SceneObject, SceneObject> build) =>
        new Template("Card", row => build(At.Row(top: 800, RewardCards.Height).Apply(row)))
            .Instantiate(Widgets.Canvas("Cards", Depths.Panels));

    private RewardWithLevelModule AddLevelReward()
    {
        var module = AddCard(RewardCards.LevelReward).Require<RewardWithLevelModule>();
        // The status is worked out once, from the profile as it is now, so a test that needs an
        // open reward sets the level beforehand or announces the change afterwards.
        var state = PlayerDataService.Instance.GetStateLevelReward(2);
        module.DataInstance = new RewardWithLevelModel { Level = 2, Status = (int)state };
        Game.Step();
        return module;
    }
}
