/*
 * Runs the song loader through SongTest.Load on files that are fetched, cached, damaged or
 * encrypted, and checks what reaches its callbacks and what stays on disk. Cached files lie in
 * songs/ under the song's version followed by the file name, so with version 3 a test writes or
 * reads songs/3twinkle.mid to meet the file that the loader uses. The base class's song has an
 * address that answers 404 and no backing. UseShippedSong replaces both addresses and has to come
 * before Load.
 */
namespace Brightfall.Game.Tests;

public sealed class SongLoaderTests : SongTest
{
    /// <summary>
    /// Builds a new file at each read, so a fault that one case adds cannot reach another. Its one
    /// note of 480 ticks is exactly one tile long.
    /// </summary>
    private static ChartFile Playable => new ChartFile().Track("View").Note(0, 480);

    [Fact]
    public void ADownloadIsCachedByVersionAndThenPlaysOffline()
    {
        UseShippedSong();
        var first = Load();
        // A list that equals its own sorted copy has never gone down.
        Assert.Equal(first.Progress.Order(), first.Progress);
        Assert.Contains(0.7f, first.Progress);
        Assert.Equal(1, first.Progress[^1]);
        Assert.Equal(Resources.LoadBytes("songs/twinkle.ogg"), File.ReadAllBytes(DataPath("songs/3twinkle.ogg")));

        // With the network down, this load can only succeed from the files that the first one
        // wrote.
        Game.IsNetworkUp = false;
        var cached = Load();
        Assert.Equal(
            (true, false, first.Tiles.Count),
            (cached.Level.HasBackgroundMusic, cached.Level.IsOfflineMode, cached.Tiles.Count));

        // Nothing is cached under version 4 and the network is still down, so the chart comes from
        // the packed copy and the backing is missing.
        Song.version = 4;
        var packedChartOnly = Load().Level;
        Assert.Equal((false, true), (packedChartOnly.HasBackgroundMusic, packedChartOnly.IsOfflineMode));

        Song.isLocalFile = true;
        Assert.NotNull(Load().Level.gameMusicClip);
    }

    [Fact]
    public void TheChartIsReadWhileTheBackingDecodes()
    {
        UseShippedSong();
        Assert.NotNull(Load().Level);

        bool chartAtHand = false;
        (LevelDataModel Level, List<TileData> Tiles)? built = null;
        // The load above has filled the cache. The fourth callback must therefore run before this
        // call returns, while the level itself needs further frames.
        SongLoader.Instance.Load(
            Song, Assert.Fail, null, () => chartAtHand = true, Assert.Fail, null, (level, tiles) => built = (level, tiles));

        // Not a frame has passed, so the decoding has not been waited for.
        Assert.True(chartAtHand);
        Game.RunUntil(() => built is not null);
        Assert.NotNull(built!.Value.Level.gameMusicClip);
        Assert.NotEmpty(built.Value.Tiles);
    }

    [Fact]
    public void AChartThatCannotBeFetchedComesFromThePackedCopyOrFails()
    {
        Assert.StartsWith("404", Load().DownloadError);

        Game.IsNetworkUp = false;
        Assert.Equal("Check Internet!", Load().DownloadError);

        Game.IsNetworkUp = true;
        // Only the folder differs from the shipped address, so the packed copy has to be found by
        // the file name alone.
        Song.SongURL = Host + "moved/twinkle.mid";
        Assert.NotEmpty(Load().Tiles);
    }

    [Theory]
    [InlineData("songs/3twinkle.ogg")]
    [InlineData("songs/3twinkle.mid")]
    public void ADamagedFileFailsOnceAndIsFetchedAgain(string file)
    {
        UseShippedSong();
        AtomicFile.WriteText(DataPath(file), "<html>Sign in to this network</html>");

        // The second load gets its tiles only because the first one, in failing, removed the file
        // that it could not read.
        Assert.Null(Load().Level);
        Assert.NotEmpty(Load().Tiles);
    }

    [Theory]
    [InlineData("no tap track")]
    [InlineData("no tiles")]
    [InlineData("no tempo")]
    [InlineData("no tile length")]
    [InlineData("a stray note-off")]
    [InlineData("a volume that is no number")]
    public void AnUnplayableChartIsAParseErrorAndLeavesTheCache(string fault)
    {
        // Each case spoils one thing. The two faults in the song's own fields keep the playable
        // chart, which the switch gives them by its default arm. A note of 100 ticks is too short
        // for a tile of 480.
        Song.ticksPerTile = fault == "no tile length" ? 0 : 480;
        Song.instrumentVolValue = fault == "a volume that is no number" ? "loud" : "";
        var file = fault switch
        {
            "no tap track" => new ChartFile().Track("Piano").Note(0, 480),
            "no tiles" => new ChartFile().Track("View").Note(0, 100),
            "no tempo" => Playable.Tempo(0),
            "a stray note-off" => Playable.Event(0, 0x80, 70, 0),
            _ => Playable,
        };

        Assert.Equal("Init song error. Please try again!", Load(file.ToBytes()).ParseError);
        // Load wrote this file itself, so its absence means that the loader deleted it.
        Assert.False(File.Exists(DataPath("songs/3study.mid")));
    }

    [Fact]
    public void AnEncryptedChartStaysEncryptedInTheCacheUnlessItIsDamaged()
    {
        Song.SongURL = Host + "song+encrypted.mid";
        // The plus sign of the address becomes an underscore in the cached name.
        string cache = DataPath("songs/3song_encrypted.mid");
        var keys = GlobalKey.Instance;
        byte[] encrypted = ChartFile.Encrypt(Playable.ToBytes(), keys.GetMidiKey(), keys.GetMidiSalt());
        AtomicFile.Write(cache, encrypted);
        Assert.Single(Load().Tiles);
        Assert.Equal(encrypted, File.ReadAllBytes(cache));

        // Without its last byte the cached chart is deleted, and as the address serves no
        // replacement the failure arrives as a download error.
        AtomicFile.Write(cache, encrypted.AsSpan(..^1));
        Assert.NotNull(Load().DownloadError);
        Assert.False(File.Exists(cache));
    }

    [Fact]
    public void ACacheThatCannotBeWrittenIsReported()
    {
        UseShippedSong();
        // A file that bears the folder's name keeps the folder from being made.
        AtomicFile.WriteText(DataPath("songs"), "a file where the folder should be");

        Assert.NotNull(Load().DownloadError);
    }

    [Fact]
    public void AFileNameCannotReachOtherFiles()
    {
        AtomicFile.WriteText(DataPath("keepsake"), "no chart, so a load that reached it would delete it");
        // Put after songs/3 with backslashes as separators, this name would climb out of 3x and
        // then out of songs, and end at keepsake in the data folder.
        Song.SongURL = Host + @"x\..\..\keepsake";

        Assert.Contains("leads out", Load().DownloadError);
        Assert.True(File.Exists(DataPath("keepsake")));
    }

    private void UseShippedSong() => (Song.AudioURL, Song.SongURL) = (Host + "songs/twinkle.ogg", Host + "songs/twinkle.mid");
}
