namespace Brightfall.Game;

/// <summary>The song table.</summary>
public sealed class SongConfigData : GConfigDataTable<SongDataModel>
{
    /// <summary>After a load, the very same list as the records.</summary>
    public List<SongDataModel> songList = [];

    public SongDataModel? GetSongDataItemById(int id) => FindRecordByIndex(nameof(SongDataModel.ID), id);

    public SongDataModel? GetSongDataModel(int songId) => songList.Find(song => song.ID == songId);

    /// <summary>The songs that this level opens. Level 0 stands for no requirement and opens none.</summary>
    public List<SongDataModel> GetSongUnlockByLevel(int level) =>
        level == 0 ? [] : records.FindAll(song => song.levelUnlock == level);

    public bool LoadAllSongs()
    {
        songList = records;
        return true;
    }

    public void Init(string text)
    {
        AppendConfigFromData(text);
        LoadAllSongs();
    }

    protected override void OnDataLoaded()
    {
        RebuildIndexField<int>(nameof(SongDataModel.ID));
        LoadAllSongs();
    }
}
