/*
 * Walks one returning player through the quests, the shop, the daily reward, the rating, the shop
 * dialog and the level gifts, and ends on the first-use screen. It is one game throughout, so what
 * is claimed or bought early carries over into the later pictures. Each helper closes or destroys
 * what it opened, because the next one clicks on the map behind it or draws in its place. Views
 * are reached by a click where the map has a button for them, and otherwise shown directly through
 * Ulvar.
 */
using Brightfall.Game.Views;

namespace Brightfall.Playtest;

/// <summary>The quests, the shop, the reward calendar, and the dialogs around them.</summary>
internal sealed class DailyLeg : ITourLeg
{
    public void Walk(Tour tour)
    {
        using var game = GameRig.StartReturning(new PlayerSetup { Profile = FourthDay });
        game.SettleOnMap();
        Quests(tour, game);
        Shop(tour, game);

        // The button goes by the name of its type, so renaming the type also changes what is
        // looked for here.
        game.Click(nameof(SimpleDailyReward));
        tour.Shoot(game, "daily-reward");
        game.Click("Claim");
        tour.Shoot(game, "daily-reward-claimed");
        game.Click("close");

        Ulvar.Instance.ShowDialog<UIRatingPopup>();
        game.Click("Star 4");
        tour.Shoot(game, "rating");
        game.Click("close");

        ShopDialog(tour, game);
        LevelGifts(tour, game);
        Ulvar.Instance.ShowScreen<UIFirstUse>();
        tour.Shoot(game, "first-use");
    }

    private static void FourthDay(PlayerDataModel profile)
    {
        (profile.Ruby, profile.Coin, profile.Exp) = (48, 420, 32);
        // With three days claimed, the fourth is the next one, which the Claim click in the walk
        // relies on.
        profile.DailyRewardTracking.currentClaimed = 3;
        profile.SongData[1] = new PlayerSongModel(id: 1, crown: 0, star: 3, score: 640);
        profile.SongData[2] = new PlayerSongModel(id: 2, crown: 0, star: 2, score: 310);
    }

    /// <summary>
    /// Hands progress straight to the quest service, so that a quest can move on without a round
    /// being played.
    /// </summary>
    private static void Report(DAILYQUEST_PARAM param, int value) =>
        DailyQuestService.Instance.ReportDailyQuest([new ReportQuestModel(param, value)], newSession: true);

    private static void Quests(Tour tour, GameRig game)
    {
        // Reported before the picture, so that the map already has news to show, and so that the
        // Claim click below finds a finished quest.
        Report(DAILYQUEST_PARAM.STAR_SONG, 3);
        tour.Shoot(game, "map-with-news");
        game.Click("Quests");
        tour.Shoot(game, "quest-panel");
        game.Click("close");

        game.Click(nameof(SimpleDailyQuest));
        game.Click("Claim");
        tour.Shoot(game, "level-up", settle: 1.1f);
        game.Click("Continue");

        // Reported only after the first claim, so that the dialog and the panel are seen a second
        // time with different progress.
        Report(DAILYQUEST_PARAM.STAR_QUEST, 2);
        Report(DAILYQUEST_PARAM.HIT_PERFECT, 64);
        game.Click(nameof(SimpleDailyQuest));
        tour.Shoot(game, "quest-dialog");
        game.Click("close");
        game.Click("Quests");
        tour.Shoot(game, "quest-panel-later");
        game.Click("close");
    }

    private static void Shop(Tour tour, GameRig game)
    {
        game.Click("Map bars/Pets");
        game.Click("btn_buy");
        tour.Shoot(game, "shop-pets");
        game.Click("Candies");
        tour.Shoot(game, "shop-candies");
        game.Click("close");
    }

    private static void LevelGifts(Tour tour, GameRig game)
    {
        var canvas = Widgets.Canvas("Gifts", Depths.Panels);
        canvas.Shape(At.Fill(), Theme.Dusk);
        // Index counts after Reverse, so the state with the highest value gets row 0 and the top
        // place. The same index picks the reward record, so the configuration needs at least as
        // many records as there are states.
        foreach (var (index, state) in Enum.GetValues<RewardLevelState>().Reverse().Index())
        {
            // Row 0 starts at 600, and each further row lies one card height plus a gap of 20
            // lower.
            var place = At.Row(top: 600 + index * (RewardCards.Height + 20), RewardCards.Height);
            var gift = GameManager.Instance.Config_Level_Reward.records[index];
            new Template("Gift", row => RewardCards.LevelReward(place.Apply(row)))
                .Instantiate<RewardWithLevelModule>(canvas)
                .DataInstance = new() { Level = gift.level, Diamond = gift.diamond, Coin = gift.coin, Status = (int)state };
        }

        tour.Shoot(game, "level-gifts");
        // The canvas belongs to this method; left standing, it would still be there in the
        // first-use picture.
        canvas.Destroy();
    }

    private static void ShopDialog(Tour tour, GameRig game)
    {
        Ulvar.Instance.ShowDialog<UIShopPopup>();
        // The handler is fetched without a null check, so the dialog has to be showing first.
        game.RunUntil(Ulvar.Instance.IsShowingDialog<UIShopPopup>);
        var (shop, profile) = (Ulvar.Instance.GetHandler<UIShopPopup>()!, PlayerDataService.Instance.GetPlayerData());
        (shop.Live, shop.Gold, shop.Diamond) = (profile.Life, profile.Coin, profile.Ruby);
        // The balances were copied in by hand just above, so the picture agrees with what the
        // profile holds after the earlier purchases and claims.
        tour.Shoot(game, "shop-dialog");
        game.Click("Tabs/Quest");
        tour.Shoot(game, "shop-dialog-quest");
        game.Click("close");
    }
}
