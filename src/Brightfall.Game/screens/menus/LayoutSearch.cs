namespace Brightfall.Game;

/// <summary>A search layout of its own, with sample trends. The song list searches by itself and does not use it.</summary>
public sealed class LayoutSearch : Component
{
    public readonly ObservableList<SongModel> searchResult = [];
    public readonly ObservableList<SearchTrendItem> trendItems = [];
    public SuffixTrie<SongResultItem>? searchTool;

    public void Init()
    {
        trendItems.AddRange(
            Enumerable.Range(0, 5).Select(i => new SearchTrendItem { TrendText = $"This is just a text {i}" }));
        Log.Info($"count = {trendItems.Count}");
        searchTool = new SuffixTrie<SongResultItem>(minSuffixLength: 2);
    }
}
