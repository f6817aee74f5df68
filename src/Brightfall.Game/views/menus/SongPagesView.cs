/*
 * Builds a horizontal pager under a strip of tabs, with LayoutSongList as the shared object that
 * holds both. Each page is a vertical list that draws on the menu's songItems and picks a row
 * builder by the type of the model. The tabs are not made here: LayoutSongList receives a
 * template, the content to put them in and a ToggleGroup.
 */
namespace Brightfall.Game.Views;

/// <summary>The song tabs, and the pages of the list beneath them.</summary>
internal static class SongPagesView
{
    private const float TabWidth = 216;
    private const float TabHeight = 96;
    /// <summary>
    /// Page also takes this from its height for RunOut. A page 1400 high gets 1328 below its last
    /// row, so that even a lone header there can scroll to the top.
    /// </summary>
    private const float HeaderHeight = 72;
    private const float Spacing = 20;

    // The page in view, one on each side, and one more while the pager turns.
    private const int Pages = 4;

    public static void Build(SceneObject root, UIMainMenu menu)
    {
        var layout = menu.layoutSongList = root.Add<LayoutSongList>();
        // A page is as wide as the root and there is no spacing, so pages follow each other at
        // exactly one view's width and snapping leaves one in view.
        layout.horizonList = root.RecyclingList(At.Fill(0, TabHeight + Spacing, 0, 0), spacing: 0, Axis.Horizontal)
            .AddRow(LayoutSongList.PageTemplate, root.Rect.Width, page => Page(page, layout), Pages);
        layout.horizonList.Snaps = true;

        layout.subpanel = root.ScrollView(At.Row(0, TabHeight, margin: 0), Axis.Horizontal).Named("Tabs").Content;
        layout.group = root.Add<ToggleGroup>();
        layout.tabPrefab = new Template("Tab", Tab);

        // ElementAtOrDefault gives null for a position outside the groups, and null fails the
        // pattern as an empty group does. With three groups, position 3 therefore shows the note
        // too.
        EmptyTabNote(layout.horizonList.Owner)
            .ShownWhile(() => menu.songGroups.ElementAtOrDefault(layout.TabPosition) is not { Count: > 0 });
    }

    // At the foot, since the rows of the next tab stand where the empty one's would.
    private static SceneObject EmptyTabNote(SceneObject pager)
    {
        // Its parent is the pager's owner and not a page, so one note serves whichever tab is in
        // view.
        var note = pager.Panel(At.BottomRow(30, 190, margin: 70));
        note.Require<Box>().Fill = Theme.Raised;
        note.Icon("heart", At.Left(48, 84, 84), Theme.Rose.Bottom);
        note.Text("This tab has no songs yet", At.Row(top: 36, height: 60, left: 168, right: 30), Theme.Body.Left());
        note.Note(At.Row(top: 100, height: 50, left: 168, right: 30)).Text = "Play a song, or tap its heart to keep it.";
        return note;
    }

    private static void Tab(SceneObject tab)
    {
        At.Left(0, TabWidth, TabHeight).Apply(tab).Rect.MovePivot(Anchor.Left);
        var toggle = tab.Add<Toggle>();
        tab.Add<ControlLook>();
        tab.Shine(Theme.RowRadius);
        var name = tab.Text("", At.Fill(4), Theme.Body with { Size = 38 }, Theme.QuietText);
        toggle.Mark = tab.Shape(At.Bottom(0, 120, 8), Theme.GoldText, Box.Round).Owner;
        // Runs only on a change, so the label is made in the quiet colour, which fits a toggle
        // that is off.
        toggle.Changed += isOn => name.Color = isOn ? Theme.Text : Theme.QuietText;
        tab.Add(new TabPrefabHandler { Name = name, toggle = toggle });
    }

    private static void Page(SceneObject page, LayoutSongList layout)
    {
        var list = page.RecyclingList(At.Fill(Theme.Margin, 0, Theme.Margin, 0), Spacing)
            .AddRow<TabSongModel>(HeaderHeight, Header)
            .AddRow<SongModel>(SongRow.Height, SongRow.Build)
            .AddRow<LeaderboardModel>(LeaderboardCards.Height, LeaderboardCards.ListCard)
            .AddRow<BannerChartModel>(ChartRows.BannerHeight, ChartRows.Banner)
            .AddRow<RankingChartModel>(ChartRows.RankingHeight, ChartRows.Ranking)
            .AddRow<RewardWithLevelModel>(RewardCards.Height, row => RewardCards.LevelReward(row))
            .AddRow<ItemFreeModel>(RewardCards.Height, row => RewardCards.FreeDiamonds(row))
            .AddRow<QuestItemModel>(RewardCards.Height, row => RewardCards.Quest(row));

        // However short the last tabs are, their rows can start at the top.
        list.RunOut = page.Rect.Height - HeaderHeight;
        // The inner braces set member on the observableList that the component already has; they
        // do not create a new one. The list must be complete before it is handed over here.
        list.Owner.Add(new VerticalListSong
        {
            observableList = { member = nameof(UIMainMenu.songItems) },
            listView = list,
            layout = layout,
        });
    }

    private static void Header(SceneObject row)
    {
        row.Module<TabSongModule>();
        row.Shape(At.Left(4, 10, 44), Theme.Violet, Box.Round);
        row.Text("", At.Fill(34, 0, 0, 0), Theme.Heading.Left(), Theme.QuietText).BindText(nameof(TabSongModel.Title));
    }
}
