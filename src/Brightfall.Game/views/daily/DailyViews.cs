/*
 * Ties each dialog or screen type of the daily loop to the method that builds its view, and
 * registers the shop's figures. BrightfallGame.Launch gets here through Register before it loads
 * the boot scene.
 */
namespace Brightfall.Game.Views;

/// <summary>The dialogs and templates of the daily loop.</summary>
internal static class DailyViews
{
    public static void Register()
    {
        ManagedViews.AddDialog<UIDailyReward>(DailyRewardView.Build);
        ManagedViews.AddDialog<UIDailyQuestPopup>(QuestDialogView.Build);
        ManagedViews.AddDialog<UILevelUpPopup>(LevelUpView.Build);
        ManagedViews.AddDialog<UIRatingPopup>(RatingView.Build);
        ManagedViews.AddDialog<UIShopPopup>(ShopDialogView.Build);
        ManagedViews.AddScreen<UIFirstUse>(FirstUseView.Build);
        ShopPanelView.RegisterFigures();
    }
}
