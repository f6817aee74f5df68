namespace Brightfall.Game;

public sealed partial class UIMainMenu
{
    public void OnSongDataChanged(Message msg)
    {
        if (msg.data is int songId && RowOf(songId) is { } row && Player.GetPlayerSongData(songId) is { } record)
        {
            Refresh(row, record, isLock: false);
            if (!record.isLock)
            {
                InsertSongToObservableList([row], Tabs.mySongTab);
            }
        }
    }

    public void AllSongDataChanged(Message msg) => RefreshSongList();

    public void RefreshSongList()
    {
        foreach (var (songId, record) in Player.GetPlayerData().SongData)
        {
            if (RowOf(songId) is { } row)
            {
                Refresh(row, record, record.isLock);
            }
        }
    }

    public void OnNotifySongChange(Message msg) => CountNewSong += msg.data as int? ?? 0;

    public void OnFavouriteChanged(int songID, bool isFavourite)
    {
        if (RowOf(songID) is { } row && GroupOf(Tabs.favoriteTab)?.Contains(row) == !isFavourite)
        {
            Action<List<SongModel>, int> change = isFavourite ? InsertSongToObservableList : RemoveSongFromObservableList;
            change([row], Tabs.favoriteTab);
        }
    }

    /// <summary>Each row that the tab lacks goes right under its header.</summary>
    public void InsertSongToObservableList(List<SongModel> models, int tab) => ChangeTab(tab, group =>
    {
        foreach (var row in models.Where(row => !group.Contains(row)))
        {
            group.Add(row);
            songItems.Insert(layoutSongList.GetTabIndex(tab) + 1, row);
        }
    });

    public void RemoveSongFromObservableList(List<SongModel> models, int tab) => ChangeTab(tab, group =>
    {
        foreach (var row in models.Where(group.Contains))
        {
            group.Remove(row);
            var fromTabOn = songItems.Index().Skip(layoutSongList.GetTabIndex(tab) + 1);
            songItems.RemoveAt(fromTabOn.First(entry => entry.Item == row).Index);
        }
    });

    /// <summary>Whether a change in a tab moves the row at <paramref name="lId"/>.</summary>
    public bool IsNeedAddingLastIndex(int lId, int tab)
    {
        int[] changing = [Tabs.mySongTab, Tabs.favoriteTab];
        int rows = changing.Where(other => other <= tab).Distinct()
            .Sum(other => songGroups.ElementAtOrDefault(other)?.Count ?? 0);

        // The count alone would do only if these two were the first tabs of the list.
        return changing.Contains(tab) && rows < lId && layoutSongList.GetTabIndex(tab) <= lId;
    }

    private SongModel? RowOf(int songId) => SongIDKey.TryGetValue(songId, out int index) ? allSongItems[index] : null;

    private void Refresh(SongModel row, PlayerSongModel record, bool isLock)
    {
        row.ShowProgress(record);
        row.IsLock = isLock;
        OnFavouriteChanged(row.SongId, record.isFavourite);
    }

    // A row only hears of the rounds that it starts, and the map starts rounds too.
    private void RefreshNewMarks()
    {
        foreach (var row in allSongItems.Where(row => row.IsNew && Player.GetPlayerSongData(row.SongId) is { score: >= 0 }))
        {
            row.IsNew = false;
            CountNewSong--;
        }
    }

    // A card follows the level by itself only while a page has a row for it.
    private void RefreshLevelRewards(Message msg)
    {
        foreach (var card in songItems.OfType<RewardWithLevelModel>())
        {
            card.Status = (int)Player.GetStateLevelReward(card.Level);
        }
    }

    /// <summary>Keeps the saved row and the later tabs' starts in step with the rows that a tab gains or loses.</summary>
    private void ChangeTab(int tab, Action<ObservableList<SongModel>> change)
    {
        if (GroupOf(tab) is not { } group)
        {
            return;
        }

        int saved = Preferences.GetInt(PlayerPrefsName.LAST_INDEX, 0);
        bool movesSaved = IsNeedAddingLastIndex(saved, tab);
        int before = group.Count;
        change(group);
        if (movesSaved)
        {
            Preferences.SetInt(PlayerPrefsName.LAST_INDEX, saved + group.Count - before);
        }

        layoutSongList.RecalculateIndex(tab, group.Count - before);
    }
}
