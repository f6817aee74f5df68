/*
 * Builds the map's pet shop and registers a picture template for each pet. Build makes a tab and a
 * page for each entry of Pages, gives their parents and the card template to PetCollectionPanel,
 * and returns the action that opens the shop. Item lays out one card with its widgets for the
 * chosen, locked and buyable states, and names those that change. Mirror keeps the balance on the
 * panel equal to the one on the map.
 */
namespace Brightfall.Game.Views;

/// <summary>The map's shop of pets and candies, and the figures that its button shows.</summary>
internal static class ShopPanelView
{
    private const float FigureSize = 92;

    /// <summary>Room around the cards, which grow under the mouse.</summary>
    private const float Swell = 10;

    private static readonly Vector2 CardSize = new(450, 480);
    private static readonly string[] Pages = ["Pets", "Candies"];

    public static void RegisterFigures()
    {
        foreach (string name in PetTemplates.Names)
        {
            // Divides by the pet's scale, so that size times scale comes to 92 for each. A scale
            // of 0.5 gives a picture of 184.
            float size = FigureSize / ShopButtonLoader.ScaleOf(name);
            Templates.Register($"PetsShop/{name}", root => root.Picture($"PetSprites/{name}", At.Center(size, size)));
        }
    }

    /// <summary>Returns what the shop's button does.</summary>
    public static Action Build(SceneObject panels, MapNodes map)
    {
        var panel = panels.MapPanel(nameof(PetCollectionPanel), map);
        var card = panel.Owner.CrestedCard(1520, "badges/pets", "Pet shop", panel.Close);
        var balance = card.Pill("diamond", At.TopLeft(28, 28, 230, Theme.ControlHeight));
        balance.Owner.Add(new Mirror(balance, () => map.lb_numDiamond.Text));

        var tabs = card.Group("Tabs", At.Row(top: 230, height: 100, margin: 160));
        var group = tabs.Add<ToggleGroup>();
        // The pages reach out by Swell on both sides and the grid pads by the same amount, so
        // cards line up with the margin and still have room to grow before the scroll view cuts
        // them.
        var pages = card.Group("Pages", At.Fill(Theme.Margin - Swell, 350, Theme.Margin - Swell, 50));
        foreach (var (index, name) in Pages.Index())
        {
            bool isFirst = index == 0;
            // Tab and page are made in step under their two parents, so the same position means a
            // tab and its page. Only the first starts switched on.
            tabs.Tab(name, At.Column(index, Pages.Length), group).IsOn = isFirst;
            var page = pages.Group($"{name} page", At.Fill());
            // The other page starts unseen and lets the pointer through; otherwise it would lie
            // over the first and catch its clicks.
            page.Add(new OpacityGroup { Opacity = isFirst ? 1 : 0, BlocksPointer = isFirst });
            var content = page.ScrollView(At.Fill()).Content.Owner;
            // A group for each page, so a choice among the pets does not undo one among the
            // candies.
            content.Add<ToggleGroup>();
            var grid = content.Add(new GridLayout { CellSize = CardSize, Spacing = new Vector2(20), Columns = 2 });
            (grid.Padding, grid.FitsContent) = (new Insets(Swell), true);
        }

        panel.Owner.Add(new PetCollectionPanel
        {
            toggleParent = tabs,
            contentParent = pages,
            shopItemSrc = new Template("ShopItem", Item),
            popupPanel = map.popupPanel,
            mapnodes = map,
        });
        // Opens the panel first and then runs EventOpen. The cast makes a delegate of the method,
        // which the plus sign needs.
        return (Action)panel.Open + PetCollectionPanel.EventOpen;
    }

    private static void Item(SceneObject root)
    {
        At.Center(CardSize.X, CardSize.Y).Apply(root).Add<Toggle>();

        // A locked card cannot be chosen, but must not fade: its price is a button.
        root.Add(new OpacityGroup { Enabled = false });
        root.Add<ControlLook>();
        root.Row(At.Fill(), raised: true);
        root.Glow(At.Top(0, 340, 340), Theme.Violet.Bottom.WithAlpha(0.6f));
        root.Picture(null, At.Top(30, 250, 250)).Named("pet");
        root.Text("", At.Row(top: 285, height: 64), Theme.Heading).Named("lbName");

        var action = At.Bottom(30, 260, Theme.ControlHeight);
        var offer = root.Text("Tap to choose", At.BottomRow(30, Theme.ControlHeight), Theme.Caption, Theme.QuietText).Owner;
        // The new name replaces "Highlight". Names like this one are how the parts of a card can
        // be found later, so they must not change on their own.
        var selected = root.Highlight().Named("status_selected").Owner;
        selected.Tick(At.TopRight(24, 24, 72, 72));
        selected.Text("Chosen", action, Theme.Body, Theme.GoldText);
        selected.SetActive(false);
        var locked = root.Icon("lock", At.TopRight(30, 30, 60, 60), Theme.QuietText).Named("status_locked").Owner;
        // Shows the hint only on a card that is neither chosen nor locked. The padlock starts
        // active, so a fresh card does not show it.
        offer.ShownWhile(() => !selected.ActiveSelf && !locked.ActiveSelf);

        // The first name goes to the button and the second to its caption, which holds the price
        // in place of the "0".
        root.FilledButton("0", action, null, Theme.Violet, Theme.Night, "badges/diamond")
            .Named("btn_buy").Caption().Named("Text");
        root.FilledButton("Watch", action, null, Theme.Rose, Theme.Night, "icons/video").Named("btn_Ads");
    }

    /// <summary>Repeats a text that the panel covers.</summary>
    private sealed class Mirror(Label label, Func<string> text) : Component
    {
        /// <summary>
        /// Asks for the text anew each frame, after the normal updates, so a change made there
        /// shows in the same frame.
        /// </summary>
        protected override void OnLateUpdate() => label.Text = text();
    }
}
