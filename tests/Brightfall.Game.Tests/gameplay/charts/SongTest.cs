/*
 * Starts the managers, puts one song into the session and turns the song loader's callbacks into a
 * Loading object that tests can assert on. The property initialisers run before the constructor's
 * body, so the managers exist by the time the session receives the song. Session and Load share
 * that one Song object, so tests change it in place before they load.
 */
namespace Brightfall.Game.Tests;

/// <summary>The managers in an empty scene, and a song without backing in the session.</summary>
public abstract class SongTest : IDisposable
{
    protected const string Host = $"https://{Network.EmbeddedHost}/";

    protected SongTest()
    {
        // As with a real server, the system's network state decides.
        Network.HomeUrl = null;
        GameManager.Instance.SessionData.song = Song;
    }

    protected GameRig Game { get; } = GameRig.StartManagers();

    protected SongDataModel Song { get; } = new()
    {
        name = "Study",
        version = 3,
        ticksPerTile = 480,
        BPM = 120,
        SongURL = Host + "songs/study.mid",
    };

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected string DataPath(string name) => Path.Combine(Game.DataFolder, name);

    /// <summary>Runs the song loader to its end.</summary>
    protected Loading Load()
    {
        var loading = new Loading();
        SongLoader.Instance.Load(
            Song,
            error => loading.DownloadError = error,
            loading.Progress.Add,
            null,
            error => loading.ParseError = error,
            null,
            (level, tiles) => (loading.Level, loading.Tiles) = (level, tiles));
        // A level or either error ends the wait, so a failed load returns as well.
        Game.RunUntil(() => loading.Level != null || (loading.DownloadError ?? loading.ParseError) != null);
        return loading;
    }

    /// <summary>
    /// The name holds version 3 and study.mid, so the chart is only found while the song keeps its
    /// first version and address.
    /// </summary>
    protected Loading Load(byte[] cachedChart)
    {
        AtomicFile.Write(DataPath("songs/3study.mid"), cachedChart);
        return Load();
    }

    protected sealed class Loading
    {
        public List<float> Progress { get; } = [];

        public string? DownloadError { get; set; }

        public string? ParseError { get; set; }

        /// <summary>
        /// Stays null after a failed load in spite of its type, and tests check for that.
        /// </summary>
        public LevelDataModel Level { get; set; } = null!;

        public List<TileData> Tiles { get; set; } = [];
    }
}
