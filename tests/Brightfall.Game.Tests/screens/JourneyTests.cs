/*
 * Plays one profile from its first start to the second Monday and checks each payment on the way.
 * The six steps of the test build on each other's stars, diamonds and dates and cannot be
 * reordered. The fields diamonds and coins are the expected balances; Expect moves them on and
 * compares them with the profile and the map. Play and ClaimReward call Expect themselves, so a
 * step adds just the changes they don't cover.
 */
namespace Brightfall.Game.Tests;

/// <summary>A new player's first eight days, with nothing but mouse and keys.</summary>
public sealed class JourneyTests : DailyLoopTest
{
    private const int GiftSong = 14;

    private readonly ScriptedPlayer player;
    /// <summary>
    /// What a new player owns at the start; from here on Expect alone changes both balances.
    /// </summary>
    private int diamonds = 10;
    private int coins;

    public JourneyTests()
    {
        Game = GameRig.Start();
        player = new ScriptedPlayer(Game);
    }

    [Fact]
    public void TheFirstWeekPaysAndChargesWhatItShows()
    {
        FinishTheFirstSongAndItsQuest();
        OpenSongsByStarsDiamondsAndVideo();
        UseUpTheFreeDiamonds();
        LevelUpByQuests();
        ClaimTheRestOfTheCalendar();
        BuyAPetAndFeedIt();
    }

    private void FinishTheFirstSongAndItsQuest()
    {
        Game.FinishBooting();
        // No song is clicked first: after booting the player can start a round at once.
        Play(stars: 3);

        // The panel opens by itself.
        Game.Click("ClaimBtn");
        Game.Click("close");
        Expect(diamonds: +3);
    }

    private void OpenSongsByStarsDiamondsAndVideo()
    {
        Game.ClickSong(NeedsTwoStars);
        Dismiss("You need 2 stars from previous song to unlock this song");
        PlayFromMap(NeedsOneStar, stars: 2);
        Assert.Equal(NodeState.UNLOCKED, StateOf(NeedsTwoStars));

        // With 10 + 3 = 13 diamonds the song is too dear at 20. The first daily reward brings 5
        // and the bonus of 10, which makes 28, and the purchase leaves 8.
        Game.ClickSong(CostsTwenty);
        Game.Click("Yes");
        Dismiss("You don't have enough Diamonds to unlock this song");
        ClaimReward(diamonds: 5);
        Game.ClickSong(CostsTwenty);
        Game.Click("Yes");
        Expect(diamonds: -20);

        Game.ClickSong(Trial);
        Game.WatchVideo();
        // The video opens the round directly, so Play follows without another click on the map.
        Play(stars: 1);
        Assert.Equal(Trial, Hub.SessionData.song.ID);

        Restart();
        // Without arguments this checks that the restart has changed neither balance.
        Expect();
        Assert.Equal(NodeState.UNLOCKED, StateOf(CostsTwenty));
        Assert.Equal(1, Profile.SongData[Trial].star);
    }

    private void UseUpTheFreeDiamonds()
    {
        // Five videos use up the day's allowance. The refusal is checked after a restart, so the
        // count must have been saved, and the next day a video pays again.
        for (int video = 0; video < 5; video++)
        {
            WatchForDiamonds();
        }

        Restart();
        Game.Click("Free");
        Dismiss("Max Daily Free Diamond");
        Expect();

        Restart(daysLater: 1);
        WatchForDiamonds();
    }

    // Tuesday's first two quests. Only the dialog pays experience, and only a level reached there pays its reward.
    private void LevelUpByQuests()
    {
        PlayFromMap(FirstSong, stars: 2);
        PlayFromMap(Quests[1].songId, stars: 2);

        // Until it takes the experience of both quests, 10 and 15, to reach the next level.
        while (Profile.ExpNextLevel - Profile.Exp is <= 10 or > 25)
        {
            // With 22 missing the loop ends: the first claim leaves 12 and the second goes past
            // the level. With 10 missing the first claim would reach it alone, so another round is
            // played.
            PlayFromMap(FirstSong, stars: 1);
        }

        // Read after the loop, as the rounds in it also bring experience and may raise the level.
        int level = Profile.Level;
        Open<UIDailyQuestPopup>(QuestButton);
        Game.Click("Claim");
        Expect(diamonds: +3);
        Game.Click("Claim");
        Await<UILevelUpPopup>();
        Assert.True(Game.Shows($"You have reached level {level + 1}"));
        Close("Continue");

        var reward = Hub.ConfigUserLevel.GetConfigUserByLevel(level + 1)!;
        // The second quest's 5 diamonds and the level's reward are checked together, once both
        // dialogs have had their turn.
        Expect(diamonds: 5 + reward.rewardRuby, coins: reward.rewardCoin);
    }

    private void ClaimTheRestOfTheCalendar()
    {
        // Days two to six of the calendar as diamonds and coins, without the bonus that
        // ClaimReward adds. The first day was claimed before the twenty-diamond song was bought.
        foreach (var (dayDiamonds, dayCoins) in ((int, int)[])[(0, 200), (10, 0), (0, 400), (15, 0), (0, 600)])
        {
            ClaimReward(dayDiamonds, dayCoins);
            Restart(daysLater: 1);
        }

        Assert.Equal(NodeState.DIAMOND_BUY, StateOf(GiftSong));
        // The seventh day gives the song instead of a sum, so just the bonus is expected.
        ClaimReward();
        Assert.Equal(NodeState.UNLOCKED, StateOf(GiftSong));

        Restart(daysLater: 1);
        ClaimReward(diamonds: 5);
        // Eight claims in a row: after day seven the calendar starts again at one, with its 5
        // diamonds.
        Assert.Equal("1 2 3 4 5 6 7 1", string.Join(' ', Sent("DailyReward_Claim")).Replace("day=", ""));
    }

    private void BuyAPetAndFeedIt()
    {
        Game.Click("Map bars/Pets");
        Game.Click("btn_buy");
        Game.Click("Pip");
        Game.Click("close");
        Restart();
        // Checked after the restart, so the purchase must also have been saved.
        Expect(diamonds: -30);

        Game.ClickSong(GiftSong);
        player.Start().PlayTiles(1);
        var chewing = Resources.LoadSprite("Pets/Char01/chew1")!;
        Game.RunUntil(() => Scene.FindAll<WorldSprite>().Exists(figure => figure.Sprite == chewing), withinSeconds: 2);
    }

    /// <summary>
    /// Starts and ends on the settled map, so calls can follow one another.
    /// </summary>
    private void PlayFromMap(int songId, int stars)
    {
        Game.ClickSong(songId);
        Play(stars);
        Game.SettleOnMap();
    }

    private void Play(int stars)
    {
        player.Start().PlayToStars(stars);
        // Reaching the stars does not end the round; the wrong key does.
        player.LoseByWrongKey();
        Game.Click("No thanks");
        Game.RunUntil(() => Game.FindControl("Result/Map") is not null);
        // The amount is taken while the result is up. If it shows +12, the balance must grow by
        // 24.
        int earned = Hub.SessionData.result.CoinPlus;
        Assert.True(earned > 0 && Game.Shows($"+{earned}"));

        Game.Click("Result/Map");
        Game.RunUntilScene(SceneName.MAP);

        // The configuration's rate doubles what the result shows.
        Expect(coins: 2 * earned);
    }

    private void ClaimReward(int diamonds = 0, int coins = 0)
    {
        // Paid in diamonds on top of the day's own reward, so a day worth 5 brings 15.
        const int Bonus = 10;
        Open<UIDailyReward>(RewardButton);
        Game.Click("Claim");
        // The button must be gone, so the same day cannot be claimed twice.
        Assert.Null(Game.FindControl("Claim"));
        Close();
        Expect(diamonds + Bonus, coins);
    }

    private void WatchForDiamonds()
    {
        Game.Click("Free");
        Game.WatchVideo();
        Expect(diamonds: +5);
    }

    private void Dismiss(string message)
    {
        Game.RunUntil(() => Game.Shows(message), what: message);
        Close("OK");
    }

    private NodeState StateOf(int songId) => Map.GetNodeData(songId)!.State;

    /// <summary>The balances have changed by this much since the last look, and the map's counter knows.</summary>
    private void Expect(int diamonds = 0, int coins = 0)
    {
        (this.diamonds, this.coins) = (this.diamonds + diamonds, this.coins + coins);
        // A few frames let the map's counter catch up. As the expected sums are running totals, a
        // payment that no call mentions makes the next call fail.
        Game.Step(3);
        Assert.Equal((this.diamonds, this.coins), (Profile.Ruby, Profile.Coin));
        Assert.Equal($"{this.diamonds}", Map.lb_numDiamond.Text);
    }
}
