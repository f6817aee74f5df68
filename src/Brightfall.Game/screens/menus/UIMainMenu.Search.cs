/*
 * Finds songs by parts of the words in their name and author, and offers trending texts while
 * nothing is typed. InitSearchLayout indexes the rows of allSongItems, so it must run after those
 * are filled and before the first text change, which needs searchTool. Each change of the text
 * rebuilds searchResult, and finishing the input reports the text to analytics.
 */
using System.Text.RegularExpressions;

namespace Brightfall.Game;

public sealed partial class UIMainMenu
{
    public readonly ObservableList<SongModel> searchResult = [];
    public readonly ObservableList<SearchTrendItem> trendItems = [];
    public TextField InputFieldSearch = null!;
    public SceneObject ListTrend = null!;
    public SceneObject ListSearchResult = null!;
    public Button BtnSeachCancel = null!;
    public UiRect searchResultContent = null!;

    private SuffixTrie<SongModel> searchTool = null!;

    /// <summary>The last text that was searched for; emptying the field keeps it.</summary>
    public string? SearchText { get; private set; }

    public void InitSearchLayout()
    {
        trendItems.Clear();
        trendItems.AddRange(Hub.GameConfigsFrb.List_Treding_Search.Select(text => new SearchTrendItem { TrendText = text }));
        SetActiveSearchLayout(false);
        // With a minimum of 1, every suffix of a word is indexed, so a single letter matches
        // anywhere in a word.
        searchTool = new SuffixTrie<SongModel>(minSuffixLength: 1);
        foreach (var row in allSongItems)
        {
            foreach (string word in WordsOf($"{row.SongName} {row.Author}"))
            {
                searchTool.Add(word, row);
            }
        }
    }

    public void OnSearchTextFieldChange(string text)
    {
        SearchText = text.Length > 0 ? text : SearchText;
        SetActiveSearchLayout(text.Length > 0);
        searchResult.Clear();
        searchResultContent.AnchoredPosition = Vector2.Zero;
        // Every typed word must match: "lo ve" keeps the songs that have "lo" in some word and
        // "ve" in some word. Text of spaces alone yields no words, which leaves the result empty.
        // The sort is stable, so rows of equal priority stay in the table's order.
        if (WordsOf(text) is [_, ..] words)
        {
            searchResult.AddRange(words.Select(searchTool.Retrieve)
                .Aggregate(Enumerable.Intersect)
                .OrderByDescending(row => row.SearchPiority));
        }
    }

    public void OnSearchTextFieldFinishChange(string text)
    {
        if (text.Length == 0)
        {
            return;
        }

        // Searches only if the last change didn't already handle this text.
        if (text != SearchText)
        {
            OnSearchTextFieldChange(text);
        }

        // Each run of characters other than ASCII letters and digits becomes one space: "Don't
        // stop!" is sent as "Don t stop ".
        string report = text.Length > Hub.GameConfigs.MaximumKeyWords
            ? "Search Text is too long to send"
            : Unreported().Replace(text, " ");
        SongEvents.SendPlain(TrackingName.Search_InputBox_Result, (TrackingParams.search_text, report));
    }

    public void OnBtnClickTrendingItem(Label t)
    {
        InputFieldSearch.Text = t.Text;
        SongEvents.SendPlain(TrackingName.Search_Trend_Click, (TrackingParams.trend_text, t.Text));
    }

    public void OnBtnClickClearText()
    {
        InputFieldSearch.Text = "";
        searchResultContent.AnchoredPosition = Vector2.Zero;
    }

    public void TrackingSearchOpen() => SongEvents.SendPlain(TrackingName.Search_Open);

    private static string[] WordsOf(string text) => text.ToLowerInvariant().Split(' ', StringSplitOptions.RemoveEmptyEntries);

    [GeneratedRegex("[^0-9a-zA-Z]+")]
    private static partial Regex Unreported();

    /// <summary>
    /// The trends and the results are never shown together, and without trend items the trend list
    /// stays hidden even when no search is active.
    /// </summary>
    private void SetActiveSearchLayout(bool isActive)
    {
        ListTrend.SetActive(trendItems.Count > 0 && !isActive);
        ListSearchResult.SetActive(isActive);
        BtnSeachCancel.Interactable = isActive;
    }
}
