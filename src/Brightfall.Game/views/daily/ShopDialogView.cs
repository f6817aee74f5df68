/*
 * Builds the shop dialog from a row of balances and two tabs, each with its own scrolling page.
 * The local function Page makes a tab and its page together and adds them to the dialog's toggles
 * and scrollRects, so one index stands for both.
 */
namespace Brightfall.Game.Views;

/// <summary>The shop dialog: three balances, and a tab for each way to earn diamonds.</summary>
internal static class ShopDialogView
{
    public static void Build(SceneObject root, UIShopPopup dialog)
    {
        var card = root.CrestedCard(790, "badges/diamonds", "Shop", dialog.HideMe);
        var balances = card.Group("Balances", At.Row(top: 250, Theme.ControlHeight));
        var lives = balances.Pill("star", At.Column(0, 3, gap: 20)).BindText(nameof(dialog.Live));
        // The pill is made with a star and then given a heart, so it must be looked up by the old
        // name.
        var heart = lives.Owner.Parent!.Find("star")!.Require<Image>();
        (heart.Sprite, heart.Color) = (Widgets.Art("icons/heart"), Theme.Rose.Bottom);
        balances.Pill("coin", At.Column(1, 3, gap: 20)).BindText(nameof(dialog.Gold));
        balances.Pill("diamond", At.Column(2, 3, gap: 20)).BindText(nameof(dialog.Diamond));

        var tabs = card.Group("Tabs", At.Row(top: 380, height: 100, margin: 160));
        var group = tabs.Add<ToggleGroup>();
        Page("Videos", page => RewardCards.FreeDiamonds(page, raised: true).Add<FreeDiamondsItem>());
        Page("Quest", page => RewardCards.Quest(page, raised: true));
        // Comes after both pages, so that the switch it sets off finds both lists complete.
        dialog.toggles[0].IsOn = true;

        void Page(string name, Action<SceneObject> fill)
        {
            // Read before the tab is added, so the first page gets 0 and the second 1. The columns
            // below are laid out for two pages.
            int index = dialog.toggles.Count;
            var scroll = card.ScrollStack(At.Fill(Theme.Margin, 530, Theme.Margin, 50), spacing: 20);
            fill(scroll.Content.Owner.Group("Card", At.Center(scroll.Viewport.Width, RewardCards.Height)));
            var tab = tabs.Tab(name, At.Column(index, 2), group);
            // A tab that goes off passes the current index again, not its own, so it cannot switch
            // to the page being left.
            tab.Changed += isOn => dialog.SwitchTap(isOn ? index : dialog.CurrentToggle);
            dialog.toggles.Add(tab);
            dialog.scrollRects.Add(scroll);
        }
    }
}
