namespace Brightfall.Game.Views;

/// <summary>The balances above the map, and the row of buttons below it.</summary>
internal static class MapBars
{
    private const int TabCount = 3;

    public static void Top(SceneObject hud, MapNodes map, Action onInfo)
    {
        hud.Shape(At.Row(0, 240, margin: 0), new Brush(Theme.Night, Theme.Night.WithAlpha(0)));
        map.lb_totalCrowns = Balance(hud, "crown", left: Theme.Margin, width: 230);
        map.lb_numDiamond = Balance(hud, "diamond", left: 294, width: 270);
        hud.IconButton("info", At.TopRight(Theme.Margin, Theme.Margin, Theme.ControlHeight, Theme.ControlHeight), onInfo);
    }

    public static void Bottom(SceneObject hud, MapNodes map, Action? onPets)
    {
        var bar = hud.Panel(At.BottomRow(28, 164));

        // The button's own look answers the pointer, so the clickable is only told of the click.
        map.DailyQuest = new SpriteClickable();
        Tab(bar, 0, "Quests", "quest", map.DailyQuest.OnClick).Add(map.DailyQuest);

        Tab(bar, 1, "Pets", "pets", onPets);

        var free = new FreeDiamondsItem();
        map.goFreeDiamond = Tab(bar, 2, "Free", "diamonds", free.OnClickFreeDiamondsTopBar);
        // PENDING(ItemFreeModule): map.goFreeDiamond.Add<ItemFreeModule>();
        map.goFreeDiamond.Add(free);
    }

    private static Label Balance(SceneObject hud, string badge, float left, float width)
    {
        var amount = hud.Pill(badge, At.TopLeft(left, Theme.Margin, width, Theme.ControlHeight));
        var pill = amount.Owner.Parent!.Require<Box>();
        (pill.Fill, pill.Outline, pill.OutlineWidth, pill.BlocksPointer) = (Theme.Panel, Theme.Outline, Theme.OutlineWidth, true);
        return amount;
    }

    private static SceneObject Tab(SceneObject bar, int index, string name, string badge, Action? onClick)
    {
        var tab = bar.Group("Column", At.Column(index, TabCount)).BareButton(name, At.Fill(10), onClick).Owner;
        tab.Shine(Theme.PanelRadius - 10);
        tab.Badge(badge, At.Top(4, 92, 92)).Named("Badge");
        tab.Text(name, At.BottomRow(4, 46, margin: 0), Theme.Caption, Theme.QuietText);
        return tab;
    }
}
