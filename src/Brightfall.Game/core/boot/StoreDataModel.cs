/*
 * Keeps a catalogue in several lists but searches only listAllSongs, so a song that stands only in
 * another list is not found.
 */
namespace Velbrook.Wrax;

/// <summary>A store's catalogue of songs.</summary>
public sealed class StoreDataModel
{
    public int version;
    public List<SongDataModel> listAllSongs = [];
    public List<SongDataModel> listHotSongs = [];
    public List<SongDataModel> listNewSongs = [];
    public List<SongDataModel> listNormalSongs = [];
    public List<SongDataModel> listPremiumSongs = [];

    /// <summary>
    /// The first match in list order wins; an unknown id gives null.
    /// </summary>
    public SongDataModel? GetSongDataModelById(int id) => listAllSongs.Find(song => song.ID == id);

    /// <summary>The songs of the last id come first.</summary>
    public List<SongDataModel>? GetSongDataModelByListStoreId(IEnumerable<string>? ids) =>
        ids?.Reverse().SelectMany(id => listAllSongs.Where(song => song.storeID == id)).ToList();

    /// <summary>
    /// Level 0 gives null, while a level without songs gives an empty list.
    /// </summary>
    public List<SongDataModel>? GetSongDataModelByLevel(int level) =>
        level == 0 ? null : listAllSongs.FindAll(song => song.levelUnlock == level);
}
