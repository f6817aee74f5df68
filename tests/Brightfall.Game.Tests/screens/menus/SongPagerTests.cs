/*
 * Tests the pages of the song list, which show one combined list at different tabs. Swipes turn
 * pages, taps jump to a tab, and scrolling can cross from one tab into the next. The highlighted
 * tab and the row at the top are compared as a pair, because the two must stay in step.
 */
namespace Brightfall.Game.Tests;

public sealed class SongPagerTests : SongListTest
{
    [Fact]
    public void SwipesTurnThePagesRoundAndRound()
    {
        OpenList();
        (float Share, string Tab)[] swipes =
        [
            (-0.15f, "Classical"), (-0.7f, "Folk"), (0.15f, "Classical"), (0.3f, "All"), (0.3f, "My Songs"), (-0.3f, "All"),
        ];

        // A share of -0.08 is too short to turn the page. In the list after it, -0.15 is enough,
        // and -0.7 still turns only one page. The last two steps wrap from the first tab to the
        // last and back.
        Game.Swipe(-0.08f);
        Assert.Equal(("All", "Twinkle, Twinkle"), (Tab, TopRow));
        foreach (var (share, tab) in swipes)
        {
            Game.Swipe(share);
            Assert.Equal((tab, $"[{tab}]"), (Tab, TopRow));
        }
    }

    /// <summary>
    /// A tap goes past the header to the first song, whereas a swipe stops at the header. With no
    /// records, the row after the Favourites header is the next tab's header. My Songs comes last,
    /// so its own header is shown.
    /// </summary>
    [Theory]
    [InlineData("Classical", "Ode to Joy", false)]
    [InlineData("Favourites", "[My Songs]", true)]
    [InlineData("My Songs", "[My Songs]", true)]
    public void ATabLandsOnItsFirstRow(string tab, string row, bool isEmpty)
    {
        OpenList(profile: profile => profile.SongData.Clear());

        GoTo(tab);

        Assert.Equal((tab, row, isEmpty), (Tab, TopRow, Game.Shows("no songs yet")));
    }

    [Fact]
    public void ScrollingIntoAnotherTabHighlightsItAndTheNextSwipeGoesOnFromThere()
    {
        OpenList();

        // The limit of 30 turns ends the loop if scrolling never reaches the next tab, and the
        // check below then reports it.
        for (int turns = 0; turns < 30 && Tab == "All"; turns++)
        {
            Game.TurnWheel(Screen.Size / 2, -1);
            Game.Step(3);
        }

        Assert.Equal("Classical", Tab);
        Game.Swipe(-0.3f);
        Assert.Equal(("Folk", "[Folk]"), (Tab, TopRow));
    }

    [Fact]
    public void ATapWhileThePageIsTurningLeavesTheHighlightWithThePage()
    {
        OpenList();

        Game.Drag(new Vector2(0.8f, 0.5f) * Screen.Size, new Vector2(0.2f, 0.5f) * Screen.Size);
        // The page is still turning to Classical here, so the tap must not move the highlight to a
        // tab whose page is not shown.
        Game.Click(Game.FindControl("My Songs")!.Owner);
        Game.Run(1);

        Assert.Equal(("Classical", "[Classical]"), (Tab, TopRow));
    }

    /// <summary>
    /// A saved row of -5 becomes the first row, the header of Tab 0, and 999 becomes the last row,
    /// the only song in Tab 8.
    /// </summary>
    [Theory]
    [InlineData(-5, "Tab 0", "[Tab 0]")]
    [InlineData(999, "Tab 8", "Last")]
    public void ASavedRowBeyondTheListIsClampedAndItsTabBroughtIntoView(int saved, string tab, string row)
    {
        OpenList(() =>
        {
            Hub.SongTab!.tabs =
                [.. Enumerable.Range(0, 9).Select(id => new ConfigSongTabModel { id = id, name = $"Tab {id}" })];
            UseSongs(Song(50, "First"), Song(51, "Last", "8"));
            Preferences.SetInt(PlayerPrefsName.LAST_INDEX, saved);
        });

        Assert.Equal((tab, row), (Tab, TopRow));
        // Nine tabs may not all fit on screen, so this checks that the strip has brought the
        // highlighted one into view.
        Assert.NotNull(Game.FindControl(tab));
    }

    [Fact]
    public void APageThatBindsLateShowsWhatIsThere()
    {
        OpenList();
        var pager = Menu.layoutSongList.horizonList;

        // These pages are created after the list was filled, so they get no later change to learn
        // from and must take over the full combined list when they bind.
        var pages = Enumerable.Range(0, 3).Select(_ => pager.NewRow(LayoutSongList.PageTemplate)!).ToList();

        Assert.All(pages, page =>
            Assert.Equal(Menu.songItems.Count, page.Owner.GetInChildren<VerticalListSong>()!.ItemCount()));
    }
}
