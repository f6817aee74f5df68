/*
 * Builds the song-list screen and stores its parts in the fields of UIMainMenu. The instrument
 * list, the song pages and the search each get a layout of the same size between the two bars,
 * with a pager that knows the places it can slide to. A tap on a bottom tab goes to the menu, and
 * the tab's look then follows menu.currentLayout.
 */
namespace Brightfall.Game.Views;

/// <summary>The song-list screen: the top bar, three sliding layouts, and the buttons that choose among them.</summary>
internal static class MainMenuView
{
    private const float BarHeight = 160;

    public static void Build(SceneObject root, UIMainMenu menu)
    {
        menu.useBackgroundEffect = false;
        root.Shape(At.Fill(), Theme.Dusk);
        var game = root.Group("Song list screen", At.Fill());
        menu.LayoutGame = game.Add<OpacityGroup>();
        // Made before the layouts, since the local function Layout hands these markers to each
        // pager.
        var markers = SlotMarkers(root);

        menu.Instrument = Layout("Instruments", InstrumentsView.Build, out menu.InstrumentAnim);
        menu.LayoutSongList = Layout("Song pages", SongPagesView.Build, out menu.SongListAnim);
        menu.LayoutSearch = Layout("Song search", SearchView.Build, out menu.SearchAnim);
        menu.InstrumentAnim.swichType = PosCache.LEFT;

        MenuTopBar.Build(game, menu);
        BottomBar(game.Shape(At.BottomRow(0, BarHeight, margin: 0), Theme.Night).Named("Layouts").Owner, menu);

        // The build must run before the pager is made, because GetInChildren looks for the
        // ScrollView among the parts that build has just added.
        OpacityGroup Layout(string name, Action<SceneObject, UIMainMenu> build, out AnimScrollviewHorizontal pager)
        {
            var layout = game.Group(name, At.Fill(0, MenuTopBar.Height, 0, BarHeight));
            build(layout, menu);
            pager = layout.Add(new AnimScrollviewHorizontal
            {
                objActive = layout,
                scrollView = layout.GetInChildren<ScrollView>(),
                leftPos = markers.Left,
                centerPos = root,
                rightPos = markers.Right,
                topPos = markers.Top,
                bottomPos = markers.Bottom,
            });
            return layout.Add<OpacityGroup>();
        }
    }

    /// <summary>
    /// Points without size that serve only as positions. Left and right lie one root width from the
    /// centre, so with a width of 1080 they are at -1080 and 1080, and a layout moved there is just
    /// out of view. The width is read once, when the screen is built.
    /// </summary>
    private static (SceneObject Left, SceneObject Right, SceneObject Top, SceneObject Bottom) SlotMarkers(
        SceneObject root) => (
        root.Group("LeftPos", At.Center(0, 0, x: -root.Rect.Width)),
        root.Group("RightPos", At.Center(0, 0, x: root.Rect.Width)),
        root.Group("TopPos", At.Top(0, 0, 0)),
        root.Group("BottomPos", At.Bottom(0, 0, 0)));

    private static void BottomBar(SceneObject bar, UIMainMenu menu)
    {
        menu.InstrumentButton = Tab(UIMainMenu.Layout.Instrument, "Instrument", "piano", menu.OnInstrumentButtonClicked);
        menu.SongListButton = Tab(UIMainMenu.Layout.SongList, "Songs", "note", menu.OnSongListButtonClicked);
        menu.SearchButton = Tab(UIMainMenu.Layout.Search, "Search", "search", menu.OnSearchButtonClicked);
        // Starts with no width. The gold line keeps 80 pixels from either end, so it shows only
        // once the bar is wider than 160.
        menu.ActiveBar = bar.Group("Active bar", At.Top(0, 0, 8));
        menu.ActiveBar.Shape(At.Fill(80, 0, 80, 0), Theme.GoldText, Box.Round);

        var instruments = menu.InstrumentButton.Owner;
        instruments.Add(new InstrumentNotiListener { notiObj = Counter(instruments).Owner.Parent! });
        var newSongs = Counter(menu.SongListButton.Owner);
        // The whole badge goes when the count is 0. A count of 99 is written out, and 100 becomes
        // "99+".
        bar.Bind<int>(nameof(menu.CountNewSong), count =>
        {
            newSongs.Owner.Parent!.SetActive(count > 0);
            newSongs.Text = count > 99 ? "99+" : Numbers.Format(count);
        });

        Button Tab(UIMainMenu.Layout layout, string text, string icon, Action onClick)
        {
            // The enum's number is the column, so the Layout values must stay within 0 to 2 and in
            // the order of the tabs.
            var button = bar.BareButton(text, At.Column((int)layout, 3), onClick);
            button.Owner.Shine(0);
            // Both faces are built at once under opposite conditions, so one shows at a time.
            Face(button.Owner, Theme.QuietText).ShownWhile(() => menu.currentLayout != layout);
            Face(button.Owner, Theme.GoldText).ShownWhile(() => menu.currentLayout == layout);
            return button;

            SceneObject Face(SceneObject parent, Color color)
            {
                var face = parent.Group("Face", At.Fill());
                face.Icon(icon, At.Top(26, 60, 60), color);
                face.Text(text, At.BottomRow(16, 54, margin: 0), Theme.Body, color);
                return face;
            }
        }
    }

    /// <summary>
    /// Returns the label inside the rose badge. Callers that hide the badge must go up to the
    /// label's parent.
    /// </summary>
    private static Label Counter(SceneObject tab) => tab.Shape(At.Top(18, 70, 46, x: 76), Theme.Rose, Box.Round)
        .Named("Counter").Owner.Text("", At.Fill(), Theme.Caption, Theme.Night);
}
