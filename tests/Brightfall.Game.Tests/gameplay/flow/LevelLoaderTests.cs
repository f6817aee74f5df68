/*
 * Follows the play scene from its loading screen to a round that can be played, with charts,
 * backings and samples that are damaged, late or out of reach. Failures are provoked by writing to
 * the loader's cache or by changing addresses before the scene loads, and are awaited by the
 * message on the screen. A load counts as mended when the scripted player can play tiles after it.
 */
namespace Brightfall.Game.Tests;

public sealed class LevelLoaderTests : FlowTest
{
    private static SongDataModel Song => ScriptedPlayer.Songs().First();

    [Fact]
    public void ADamagedChartFailsAndRetryMendsIt()
    {
        // Written under the cached name, so that the loader reads it instead of fetching the
        // chart. It is the opening tag of a MIDI file with nothing after it.
        AtomicFile.WriteText(Path.Combine(Game.DataFolder, $"songs/{Song.version}twinkle.mid"), "MThd");
        EnterUntilFailure("load your song,");

        Game.Click("Retry");

        Player.Start().PlayTiles(2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChartReadyBeforeItsBackingWaitsForItsDecoding(bool damaged)
    {
        string backing = Path.Combine(Game.DataFolder, $"songs/{Song.version}twinkle.ogg");
        // Must be set before the scene loads, or the decoding could finish first.
        Game.HoldsWork = true;
        Session.song = Song;
        Scene.Load(SceneName.MAIN_GAME);

        // Time enough to build the tiles, but the round waits for its backing.
        Game.Run(1);
        Assert.Null(Player.Round.CachedLevelData);

        if (damaged)
        {
            // The decoding is still held, so once released it meets this text and fails. The
            // loader then deletes the file, and Retry can fetch a good one.
            AtomicFile.WriteText(backing, "<html>Sign in to this network</html>");
        }

        Game.HoldsWork = false;
        if (damaged)
        {
            Game.RunUntil(() => Game.Shows("load your song,"));
            Assert.False(File.Exists(backing));
            Game.Click("Retry");
        }

        Player.Start().PlayTiles(2);
        Assert.NotNull(Player.Round.CachedLevelData!.gameMusicClip);
        Assert.True(SP.IsPlaying());
    }

    [Fact]
    public void GoingBackAfterMissingSamplesLetsTheProfileBeSavedAgain()
    {
        Profile.InstrumentNameSelected = "Harp";
        // The chosen instrument's samples are now asked for in a folder that does not exist.
        GameManager.Instance.GameConfigs.soundFontURL += "gone/";
        EnterUntilFailure("load your soundfont,");

        Game.Click("Loading/Map");
        Game.RunUntilScene(SceneName.MAP);

        Assert.False(Session.IsGamePlaying);
    }

    /// <summary>
    /// Both cases end up with piano samples, but only a level whose chosen instrument was replaced
    /// is marked as offline.
    /// </summary>
    [Theory]
    [InlineData("Piano", false)]
    [InlineData("Harp", true)]
    public void OfflineTheDefaultInstrumentStandsIn(string chosen, bool marked)
    {
        Profile.InstrumentNameSelected = chosen;
        (Network.HomeUrl, Game.IsNetworkUp) = (null, false);

        var level = Player.Enter(Song.ID).Round.CachedLevelData!;

        Assert.Equal(marked, level.IsOfflineMode);
        Assert.All(level.playbackData, note => Assert.StartsWith("Piano_", note.soundName));
    }

    [Fact]
    public void LoadingTheSameSongAgainKeepsItsLevel()
    {
        var level = Player.Enter(Song.ID).Round.CachedLevelData;

        Scene.Find<MainGameSceneController>()!.OnRetryButtonClicked();
        Game.RunUntil(() => Scene.Find<LevelLoader>() == null);

        // The same object, and not just an equal one, shows that the level was not built again.
        Assert.Same(level, Player.Round.CachedLevelData);
    }

    [Fact]
    public void ARoundPlaysTheLevelMadeFromATextChart()
    {
        var chart = new TextChartConvertData(timePerTiles: 0.5f);
        new TextChartTrackData(["piano", "piano"], ["a1.e2:L,U,5=c2:L$g1:L,d2:K,c1~e1:L,f1:L", "c:J;"], coff: 1)
            .ConvertTrackToNote(ref chart, 0, 0);
        var song = new SongDataModel { ID = Song.ID, name = "Text", BPM = 120, maxBPM = 120, ticksPerTile = 500 };
        // The scene is entered with a shipped song first; its backing is stopped and its loader
        // woken by hand to take the level from the text.
        Player.Enter(Song.ID);
        var loader = Scene.Find<LevelLoader>(includeInactive: true)!;
        loader.gameplay.audioBackground.Stop();
        loader.Owner.SetActive(true);
        loader.StartRoutine(SongLoader.Parse(chart.ToLevel(song), null, loader.OnParseComplete));
        Game.RunUntil(() => !loader.IsLive);
        Player.Round.GameplayReady();

        Player.Start().PlayTiles(1);
        var chord = Game.Listen(0.2f);
        float start = Clock.Time;
        Player.PlayTiles(6);

        // The first tile sounds a1 and e2, 440 and 659.3 Hz, and the second text adds its c at
        // 130.8. All three must be heard together.
        Assert.All<double>([130.8, 440, 659.3], hertz => Assert.InRange(chord.LevelAt(hertz), 0.01, 1));
        // The clock was read after the chord had been listened to, so those 0.2 seconds are added.
        Assert.Equal(3, Clock.Time - start + 0.2, tolerance: 0.1);
        // Duets are keyed by their tick: one tile and one rest come before it, 2 * 480 = 960. Both
        // of its tiles have been played.
        Assert.Equal(2, chart.dicDuetNote[960].index);
    }

    private void EnterUntilFailure(string message)
    {
        Session.song = Song;
        Scene.Load(SceneName.MAIN_GAME);
        Game.RunUntil(() => Game.Shows(message));
    }
}
