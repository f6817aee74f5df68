namespace Brightfall.Game.Tests;

public sealed class RefreshTests : IDisposable
{
    private const int Newer = 900;

    private readonly ContentServer server = new();

    public static TheoryData<string> Faults => ["404", "500", "page", "cut off", "stall"];

    private static GameManager Hub => GameManager.Instance;

    public void Dispose() => server.Dispose();

    [Fact]
    public void OnlyWhatIsNewerIsDownloadedAndItStaysForAnOfflineStart()
    {
        server.Announce(versions => versions.configLevel = versions.config = Newer);
        server.Serve("levelconfig", new("header\n1\t0\t777\t0\t0\t"));
        server.Serve("gameconfig", new(server.Shipped("gameconfig").Replace("{", """{"KeyAppsFlyer": "hush-hush", """)));
        using var game = GameRig.StartReturning(server.Player);

        Assert.Equal(["gameversion", "gameconfig", "firebaseconfig", "levelconfig"], server.Asked);
        Assert.False(game.HasLogged("hush-hush"));
        AssertUpdated();

        game.IsNetworkUp = false;
        game.Restart();
        game.FinishBooting();

        Assert.Equal(4, server.Asked.Count);
        Assert.True(game.HasLogged("TimeOut waitDownloadFireBaseConfig"));
        AssertUpdated();

        static void AssertUpdated() => Assert.Equal(
            (777, "hush-hush"), (PlayerDataService.Instance.GetPlayerData().ExpNextLevel, Hub.GameConfigs.KeyAppsFlyer));
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void AFailingVersionFileLeavesTheLocalOne(string fault)
    {
        server.Break("gameversion", fault);
        using var game = GameRig.StartAs(server.Player);

        game.FinishBooting();

        Assert.Equal(Hub.VersionsDataInResource.songData, Hub.VersionsData!.songData);
        Assert.Equal(1, server.Asked.Count(name => name == "gameversion"));
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void AFailingConfigurationLeavesTheLocalOneAndItsMark(string fault)
    {
        server.Announce(versions => versions.config = Newer);
        server.Break("gameconfig", fault);
        using var game = GameRig.StartAs(server.Player);

        game.FinishBooting();

        Assert.StartsWith(server.Url, Hub.GameConfigs.configQuestURL, StringComparison.Ordinal);
        Assert.NotEqual(Newer, Preferences.GetInt(PlayerPrefsName.PREF_CONFIG_GAME_MODEL));
        Assert.Equal(fault == "page" ? 1 : 4, server.Asked.Count(name => name == "gameconfig"));
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void AFailingTableIsAskedForAgainAtTheNextAttempt(string fault)
    {
        server.Announce(versions => versions.dailyQuest = Newer);
        server.Break("questconfig", fault);
        using var game = GameRig.StartAs(server.Player);
        game.RunUntil(() => game.Shows("Retry") || Scene.CurrentName == SceneName.MAP);

        // A text that arrived and is no table stops start-up; no text at all leaves the old table.
        Assert.Equal(fault == "page", game.Shows("Failed to connect with server."));
        Assert.Equal(fault == "page", Hub.ConfigDailyQuest.isEmpty);
        Assert.NotEqual(Newer, Preferences.GetInt(PlayerPrefsName.PREF_CONFIG_QUEST_VERSION));

        server.Mend("questconfig");
        game.Restart();
        game.FinishBooting();

        Assert.Equal(Newer, Preferences.GetInt(PlayerPrefsName.PREF_CONFIG_QUEST_VERSION));
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void AFailingSongTableSparesTheGoodOneAndEndsInAWorkingRetry(string fault)
    {
        server.Announce(versions => versions.songData = Newer);
        server.Break("songdataconfig", fault);
        using var game = GameRig.StartAs(server.Player);

        game.RunUntil(() => game.Shows("Retry"));

        Assert.True(game.Shows(fault == "page" ? "Failed to parse game config data." : "Failed to connect with server."));
        Assert.Equal(server.Shipped("songdataconfig"), FileUtilities.LoadDecodedText(FileName.SONG_DATA_FILE));

        server.Mend("songdataconfig");
        game.Click("Retry");
        game.FinishBooting();

        Assert.Equal(Newer, Preferences.GetInt(PlayerPrefsName.PREF_CONFIG_SONGDATA_VERSION));
    }

    [Theory]
    [InlineData("gameversion", "offline", "Fail to initial game version file")]
    [InlineData("gameversion", "stall", "Error trying to download game versions data \n Request timed out")]
    [InlineData("gameversion", "page", "Error trying to parse game version data")]
    [InlineData("gameconfig", "offline", "Fail to load configuration file")]
    [InlineData("gameconfig", "500", "Error trying to download config data")]
    [InlineData("gameconfig", "page", "Error trying to parse config data")]
    [InlineData("songdataconfig", "offline", "Failed to download game data.")]
    public void WithoutAUsableLocalFileAFailureShowsItsMessageAndAWorkingRetry(string file, string fault, string message)
    {
        using var packed = new PackedCopies();
        using var game = GameRig.StartReturning(server.Player with { Rig = new() { AssetFolder = packed.Folder } });

        // A version file that cannot be read counts as a new record, and a newer packed one would take its place.
        packed.ChangeVersions(versions => versions.version = new GameVersionModel().version);
        server.Break(file, fault);
        game.IsNetworkUp = fault != "offline";
        game.Restart(() => File.WriteAllText(Path.Combine(game.DataFolder, file), "damaged"));

        game.RunUntil(() => game.Shows("Retry"));
        Assert.True(game.Shows(message));

        server.Mend(file);
        game.IsNetworkUp = true;
        game.Click("Retry");
        game.RunUntilScene(SceneName.MAP);
    }

    [Fact]
    public void ADamagedVersionFileGivesWayToANewerPackedOneEvenOffline()
    {
        using var packed = new PackedCopies();
        using var game = GameRig.StartReturning(server.Player with { Rig = new() { AssetFolder = packed.Folder } });
        packed.ChangeVersions(versions => versions.version = Newer);
        game.IsNetworkUp = false;

        game.Restart(() => File.WriteAllText(Path.Combine(game.DataFolder, FileName.GAME_VERSION_DATA_FILE), "damaged"));
        game.FinishBooting();

        Assert.Equal(SceneName.MAP, Scene.CurrentName);
        Assert.Equal(
            Newer, FileUtilities.DeserializeObjectFromFile<GameVersionModel>(FileName.GAME_VERSION_DATA_FILE)!.version);
    }

    [Fact]
    public void AFailingOptionalTableIsLoggedAndStaysEmpty()
    {
        server.Announce(versions => versions.dailyReward = versions.songTab = Newer);
        server.Break("dailyrewardconfig", "page");
        server.Serve("tabconfig", new("{}"));
        using var game = GameRig.StartReturning(server.Player);

        Assert.Null(Hub.DailyReward);
        Assert.Null(Hub.SongTab);
        Assert.NotNull(Hub.ChartRanking);
        Assert.True(game.HasLogged("Could not load dailyrewardconfig"));
    }

    [Fact]
    public void AChangedSongLosesItsCachedFilesAndNothingElse()
    {
        using var game = GameRig.StartReturning(server.Player);
        string profile = FileUtilities.GetWritablePath(FileName.USER_DATA_PROFILE);
        Publish(
            Newer,
            Row(1, "a", version: 1, profile),
            Row(2, "b", version: 1, profile),
            Row(3, @"\..\..\playerprofile", 1, ""));
        Array.ForEach(["1a.ogg", "1a.mid", "1b.ogg", "1b.mid"], name => FileUtilities.SaveFile([1], $"songs/{name}"));
        PlayerDataService.Instance.SetPlayerRubyPlus(5);

        Publish(Newer + 1, Row(1, "a", version: 2, profile), Row(2, "b", version: 1, profile));

        Assert.Equal(["1b.mid", "1b.ogg"], FileUtilities.GetFiles("songs")!.Select(Path.GetFileName).Order());
        Assert.Equal(15, PlayerDataService.Instance.GetPlayerData().Ruby);

        void Publish(int version, params string[] rows)
        {
            server.Announce(versions => versions.songData = version);
            server.Serve("songdataconfig", new(string.Join('\n', rows.Prepend("header"))));
            game.Restart();
            game.FinishBooting();
        }

        static string Row(int id, string file, int version, string storeId) =>
            $"{id}|Song|||https://x/{file}.ogg|https://x/{file}.mid|{storeId}|{version}||||||||120|240|480||||0|1|0|||||||||||"
                .Replace('|', '\t');
    }

    [Fact]
    public void AfterAnUpdateAReturningPlayerGetsTheRaisedSongsNewFiles()
    {
        using var game = GameRig.StartReturning(server.Player);
        var song = Hub.SongData.records.MaxBy(song => song.version)!;
        string[] urls = [song.AudioURL, song.SongURL];

        // What the release before left: the version file, the song table and this song a version back, and its files.
        var older = FileUtilities.DeserializeObjectFromResource<GameVersionModel>(FileName.GAME_VERSION_DATA_FILE)!;
        (older.version, older.songData) = (older.version - 1, older.songData - 1);
        FileUtilities.SerializeObjectToFile(older, FileName.GAME_VERSION_DATA_FILE);
        Preferences.SetInt(PlayerPrefsName.PREF_GAME_VERSION_MODEL, older.version);
        Preferences.SetInt(PlayerPrefsName.PREF_CONFIG_SONGDATA_VERSION, older.songData);
        song.version--;
        string[] table = FileUtilities.LoadDecodedText(FileName.SONG_DATA_FILE)!.Split('\n');
        int column = Array.IndexOf(table[0].Split('\t'), nameof(SongDataModel.version));
        GenericSaveLoad.SaveTextToFile(string.Join('\n', table.Select(Older)), FileName.SONG_DATA_FILE);
        Array.ForEach(urls, url => FileUtilities.SaveFile([1], song.CacheNameOf(url)));

        // Offline, so that all that is new comes with the app.
        game.IsNetworkUp = false;
        game.Restart();
        game.FinishBooting();
        var renewed = Hub.SessionData.song = Hub.SongData.GetSongDataItemById(song.ID)!;
        string? error = null;
        List<TileData>? tiles = null;
        SongLoader.Instance.Load(renewed, e => error = e, null, null, e => error = e, null, (_, chart) => tiles = chart);
        game.RunUntil(() => (error, tiles) is not (null, null));

        Assert.Equal((song.version + 1, null), (renewed.version, error));
        Assert.NotEmpty(tiles!);
        Assert.All(urls, url => Assert.Equal(
            Resources.LoadBytes($"songs/{SongDataModel.FileNameOf(url)}"),
            FileUtilities.LoadFile(renewed.CacheNameOf(url))));

        string Older(string row) => row.Split('\t') is var cells && cells[0] == Numbers.Format(song.ID)
            ? string.Join('\t', cells.Select((cell, at) => at == column ? Numbers.Format(song.version) : cell))
            : row;
    }

    [Fact]
    public void ADamagedLocalTableGivesWayToThePackedOneButADamagedPackedOneFails()
    {
        using var packed = new PackedCopies();
        using var game = GameRig.StartManagers(new() { Rig = new() { AssetFolder = packed.Folder } });
        string local = FileUtilities.GetWritablePath(FileName.QUEST_CONFIG_FILE);
        game.Restart(() => File.WriteAllText(local, "header\nnonsense"));
        game.FinishBooting();
        Assert.NotEmpty(Hub.ConfigDailyQuest);

        File.WriteAllText(Resources.Locate("GameData/questconfig")!, "header\nnonsense");
        game.Restart(() => File.Delete(local));
        game.RunUntil(() => game.Shows("Failed to connect with server."));
    }

    [Fact]
    public void OptionsInForceChooseTheTablesOverrideSettingsAndSkipTheTutorial()
    {
        string[] tests =
        [
            Focus(ABName.AB_TEST_SYNCLINE, "300:150"),
            Focus(ABName.AB_TEST_LIMIT_CONTINUE, "1:3,2:6"),
            Focus(ABName.AB_TEST_OPT_TUTORIAL, ""),
            Focus(ABName.AB_TEST_SHOPITEM, $"{server.Url}shop.txt?v=2"),
            Focus(ABName.AB_TEST_SONG, $"{server.Url}few.txt"),
        ];
        server.Serve(
            "firebaseconfig",
            new($$"""{"testAB": [{"gameVersionInReview": [], "data": [{{string.Join(',', tests)}}]}]}"""));
        server.Serve("shop", new("header\n1\tOwl\tOwl\t0\t0\t0\t"));
        server.Serve("few", new(string.Join('\n', server.Shipped("songdataconfig").Split('\n').Take(3))));
        using var game = GameRig.StartReturning(server.Player with { Tutorial = TutorialPhase.NotStart_Phase1 });

        Assert.Equal((300, 150), (Hub.GameConfigs.distanceChangeSyncLine, Hub.GameConfigs.distanceForMiniSync));
        Assert.Equal([3, 6], Hub.GameConfigs.continuePrices);
        Assert.Equal(("Owl", 2), (PlayerDataService.Instance.GetPetName(), Hub.SongData.count));
        Assert.True(FileUtilities.IsFileExist($"shop_v_2_{Hub.VersionsData!.shopItem}"));
        Assert.Equal((SceneName.MAIN_GAME, TutorialPhase.CompleteTutorial), (Scene.CurrentName, FirstRun.Phase));
        Assert.Empty(game.EventNames("FN_Game_Start"));

        static string Focus(ABName name, string data) =>
            $$"""{"abName": "{{name}}", "state": "FOCUS", "listData": ["{{data}}"]}""";
    }
}
