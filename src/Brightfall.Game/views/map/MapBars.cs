namespace Brightfall.Game.Views;

/// <summary>The balances above the map, and the row of buttons below it.</summary>
internal static class MapBars
{
    private const int TabCount = 3;

    public static void Top(SceneObject hud, MapNodes map, Action onInfo)
    {
        hud.Shape(At.Row(0, 71, margin: 0), Theme.Night);
        hud.Shape(At.Row(70, 150, margin: 0), new Brush(Theme.Night, Theme.Night.WithAlpha(0)));
        map.lb_totalCrowns = Balance(hud, "crown", left: Theme.Margin, width: 230);
        DeveloperViews.HiddenSpot(map.lb_totalCrowns.Owner.Parent!);
        map.lb_numDiamond = Balance(hud, "diamond", left: 294, width: 270);
        var place = At.TopRight(Theme.Margin, Theme.Margin, Theme.ControlHeight, Theme.ControlHeight);
        MakeSolid(hud.IconButton("info", place, onInfo).Owner.GetInChildren<Box>()!);
    }

    public static void Bottom(SceneObject hud, MapNodes map, Action onPets)
    {
        // Nodes sink into this shade instead of showing again under the bar.
        hud.Shape(At.BottomRow(110, 150, margin: 0), new Brush(Theme.Dusk.WithAlpha(0), Theme.Dusk));
        hud.Shape(At.BottomRow(0, 111, margin: 0), Theme.Dusk).BlocksPointer = true;
        var bar = hud.Panel(At.BottomRow(28, 164));

        // The button's own look answers the pointer, so the clickable is only told of the click.
        map.DailyQuest = new SpriteClickable();
        var quests = Tab(bar, 0, "Quests", "quest", map.DailyQuest.OnClick);
        quests.Add(map.DailyQuest);
        quests.Find("Badge")!.Notice(inset: -4).ShownWhile(() => DailyQuestService.Instance.AnyQuestFinished());

        map.shopButtonLoader = Tab(bar, 1, "Pets", "pets", onPets).Find("Badge")!.Add<ShopButtonLoader>();

        var free = new FreeDiamondsItem();
        map.goFreeDiamond = Tab(bar, 2, "Free", "diamonds", free.OnClickFreeDiamondsTopBar);
        map.goFreeDiamond.Add<ItemFreeModule>();
        map.goFreeDiamond.Add(free);
    }

    private static Label Balance(SceneObject hud, string badge, float left, float width)
    {
        var amount = hud.Pill(badge, At.TopLeft(left, Theme.Margin, width, Theme.ControlHeight));
        MakeSolid(amount.Owner.Parent!.Require<Box>());
        return amount;
    }

    // The songs pass beneath, and must neither show through nor be clicked through.
    private static void MakeSolid(Box box) =>
        (box.Fill, box.Outline, box.OutlineWidth, box.BlocksPointer) = (Theme.Panel, Theme.Outline, Theme.OutlineWidth, true);

    private static SceneObject Tab(SceneObject bar, int index, string name, string badge, Action? onClick)
    {
        var tab = bar.Group("Column", At.Column(index, TabCount)).BareButton(name, At.Fill(10), onClick).Owner;
        tab.Shine(Theme.PanelRadius - 10);
        tab.Badge(badge, At.Top(4, 92, 92)).Named("Badge");
        tab.Text(name, At.BottomRow(4, 46, margin: 0), Theme.Caption, Theme.QuietText);
        return tab;
    }
}
