/*
 * Builds the search field with two lists in one area below it, the results and the trends, and
 * gives both to the menu, so that either can be shown alone. Typing and the end of editing go to
 * the menu, which is the source of both lists through searchResult and trendItems.
 */
namespace Brightfall.Game.Views;

/// <summary>The search field, over the trending searches or the songs that were found.</summary>
internal static class SearchView
{
    public static void Build(SceneObject root, UIMainMenu menu)
    {
        var field = menu.InputFieldSearch =
            root.TextField("Song or composer", At.Row(top: 16, height: 112), "search", right: 112);
        field.Changed += menu.OnSearchTextFieldChange;
        field.EditEnded += menu.OnSearchTextFieldFinishChange;
        var clear = At.Right(12, Theme.ControlHeight, Theme.ControlHeight);
        // The clear button is a child of the field, in the 112 pixels that the field keeps free on
        // its right.
        menu.BtnSeachCancel = field.Owner.IconButton("close", clear, menu.OnBtnClickClearText).Named("Clear");

        // One group, so that the list that is hidden slides along too.
        var lists = root.Group("Lists", At.Fill(Theme.Margin, 152, Theme.Margin, 0));
        var results = lists.BoundList(At.Fill(), nameof(menu.searchResult), SongRow.Height, SongRow.Build).Named("Results");
        (menu.ListSearchResult, menu.searchResultContent) = (results.Owner, results.Content);
        // Belongs to the results, so it is hidden along with them while the trends are shown.
        SongRow.EmptyNote(results.Owner, "search", "No song found", "Try fewer letters, or the composer.")
            .ShownWhile(() => menu.searchResult.Count == 0);

        menu.ListTrend = lists.Group("Trends", At.Fill());
        menu.ListTrend.Text("Trending", At.Row(top: 10, height: 80, margin: 0), Theme.Heading.Left(), Theme.QuietText);
        menu.ListTrend.BoundList(At.Fill(0, 110, 0, 0), nameof(menu.trendItems), 120, row => Trend(row, menu), columns: 2);
    }

    private static void Trend(SceneObject row, UIMainMenu menu)
    {
        row.Module<TrendItemModule>();
        var button = row.BareButton("Trend", At.Fill(), null);
        button.Owner.Row(At.Fill());
        button.Owner.Shine(Theme.RowRadius);
        button.Owner.Icon("search", At.Left(32, 48, 48), Theme.AquaText);
        var text = button.Owner.Text("", At.Fill(104, 0, 24, 0), Theme.Body.Left())
            .BindText(nameof(SearchTrendItem.TrendText));
        // Added only here, since the handler needs the label, which is made after the button. The
        // menu gets the label itself and so can read the text it bears at the time of the tap.
        button.Clicked += () => menu.OnBtnClickTrendingItem(text);
    }
}
