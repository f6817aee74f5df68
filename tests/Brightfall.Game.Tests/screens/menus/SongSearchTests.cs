/*
 * Drives the song list's search through typed keys, clicks and the wheel, then reads back the
 * results, the visible texts and the logged events. Tests open the list, go to the search and
 * type. `Found` flattens the current results into one string, so a single comparison covers both
 * content and order.
 */
namespace Brightfall.Game.Tests;

public sealed class SongSearchTests : SongListTest
{
    private string Found => string.Join(", ", Menu.searchResult.Select(Describe));

    [Fact]
    public void EveryWordMustMatchSomewhereInTheTitleOrTheAuthor()
    {
        var hot = Song(3, "Moon Dance", author: "Ada Für/Uploader");
        hot.type = SongItemType.Hot;
        // The hot song is expected first for "OON" although it has the highest id. "ada lue" takes
        // one word from the author and one from the title, and "uploader" finds nothing because it
        // stands after the slash.
        OpenList(() => UseSongs(Song(1, "Moonless", ""), Song(2, "Blue  Moon Moon", author: "Ada"), hot, Song(4, "Sun")));
        (string Typed, string Found)[] searches =
        [
            ("OON", "Moon Dance, Blue  Moon Moon, Moonless"),
            ("  ada   lue ", "Blue  Moon Moon"),
            ("Ü", "Moon Dance"),
            ("sun moon", ""),
            ("uploader", ""),
            (" ", ""),
        ];

        GoTo("Search");
        foreach (var (typed, found) in searches)
        {
            // Typing appends, so the previous words must go first.
            Menu.InputFieldSearch.Text = "";
            Game.Type(typed);
            Assert.Equal((found, found.Length == 0), (Found, Game.Shows("No song found")));
        }
    }

    [Fact]
    public void ATrendSearchesAndClearingBringsTheTrendsBack()
    {
        OpenList();
        GoTo("Search");
        // The second press must not log another `Search_Open`.
        GoTo("Search");

        GoTo("Beethoven");
        Assert.Equal(("Für Elise, Ode to Joy", false), (Found, Game.Shows("Trending")));
        GoTo("Clear");

        // Clearing empties the results, yet `SearchText` still holds the last trend.
        Assert.Equal(("", "Beethoven", true), (Found, Menu.SearchText, Game.Shows("Trending")));
        Assert.Null(Game.FindControl("Clear"));
        Assert.Equal(["Search_Open", "Search_Trend_Click"], Game.EventNames("Search"));
        Assert.Equal(["trend_text=Beethoven"], Sent("Search_Trend_Click"));
    }

    [Fact]
    public void ANewSearchStartsAtTheTopAndPlayingAResultLeavesTheSavedRowAlone()
    {
        OpenList();
        GoTo("Search");
        Game.Type("e");
        Game.TurnWheel(Screen.Size / 2, -8);
        Game.Run(0.5f);
        Assert.False(Game.Shows("Für Elise"));

        Game.Type("l");
        Game.Step();
        Assert.True(Game.Shows("Für Elise"));
        Game.ClickInRow("Für Elise", "Play");

        Assert.EndsWith("placement=search", Assert.Single(Sent("Song_click")), StringComparison.Ordinal);
        Assert.Equal(-1, Preferences.GetInt(PlayerPrefsName.LAST_INDEX, -1));
    }

    /// <summary>
    /// The limit of 19 applies to the text as typed: the first input has exactly 19 characters, the
    /// second 20, though its cleaned form would be just 16.
    /// </summary>
    [Theory]
    [InlineData("Für  Elise, op. 59!", "F r Elise op 59 ")]
    [InlineData("Für  Elise, op. 59!!", "Search Text is too long to send")]
    public void TheFinishedTextIsReportedCleaned(string typed, string reported)
    {
        OpenList(() => Hub.GameConfigs.MaximumKeyWords = 19);
        GoTo("Search");

        Game.Type(typed);
        Game.Press(Key.Enter);

        Assert.Equal([$"search_text={reported}"], Sent("Search_InputBox_Result"));
    }
}
