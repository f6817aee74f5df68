using Content = Brightfall.ContentBuilder;

namespace Brightfall.Game.Tests;

/// <summary>Reads the shipped tables and charts with the game's own readers.</summary>
public sealed class ShippedContentTests : IDisposable
{
    private readonly GameRig game = GameRig.StartEmpty();

    public ShippedContentTests()
    {
        Hub.GameConfigs = Record<GameConfigModel>(FileName.GAME_CONFIG_FILE);
        Hub.SongData = Load(new SongConfigData(), FileName.SONG_DATA_FILE);
        Hub.InstrumentConfig = Load(new InstrumentConfigModel(), FileName.INSTRUMENT_CONFIG_FILE);
        Hub.ConfigUserLevel = Load(new ConfigUserLevel(), FileName.LEVEL_CONFIG_FILE);
        Hub.ShopItemData = Load(new ShopItemConfigData(), FileName.SHOP_ITEM_CONFIG_FILE);
        PlayerDataService.Instance.Init();
    }

    private static GameManager Hub => GameManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryChartGivesTheTilesOfItsScoreAndEveryNoteHasASample()
    {
        var songs = Content.Song.LoadAll(Path.Combine(Repository.Root, "content"));
        var instruments = Hub.InstrumentConfig.records;

        foreach (var (index, song) in songs.Index())
        {
            string instrument = instruments[index % instruments.Count].Name;
            PlayerDataService.Instance.SetInstrumentSelected(instrument);
            var row = Hub.SongData.GetSongDataItemById(song.Id)!;

            var (level, tiles) = LoadSong(row);

            Assert.Equal(
                IntendedTiles(song.Score.Tune),
                tiles.Select(tile => ((int)tile.startTimeInTicks, tile.score, tile.subType)));
            Assert.Equal(
                song.Score.Tune.Notes.Select(note => (note.Tick, $"{instrument}/{note.Pitch}")).Order(),
                tiles.SelectMany(tile => tile.notes).Select(note => (note.tickAppear, note.soundFolder!)).Order());

            // A tap sounds its first note after the tile's delay, which must be where the score has that note.
            Assert.All(tiles, tile => Assert.Equal(tile.notes[0].timeAppear, tile.startTime + tile.soundDelay, 0.001f));
            Assert.All(level.GetAllSoundNameList().Values, sample => AssertShipped($"SoundFont/{sample}.ogg"));
            Assert.True(level.HasBackgroundMusic && File.Exists(level.fileNamePath), $"{song.Name} has its backing");
            Assert.True(row.maxBPM > level.BPM * (1 + (2 * row.speedIncreaseToLoop)), $"{song.Name} counts three crowns");
        }
    }

    [Fact]
    public void EveryTableParsesAndWhatItNamesExists()
    {
        var quests = Load(new ConfigDailyQuest(), FileName.QUEST_CONFIG_FILE);
        var chart = Record<ChartRakingConfig>(FileName.CHART_RANKING_CONFIG_FILE);
        var tabs = Record<ConfigSongTab>(FileName.SONG_TAB_CONFIG_FILE);

        Assert.Equal(Hub.GameConfigs.MaxLevel, Hub.ConfigUserLevel.GetMaxLevelInConfig());
        Assert.Equal(7, Load(new ConfigDailyReward(), FileName.DAILY_REWARD_CONFIG_FILE).count);
        Assert.Equal(2, Load(new ConfigPopupModel(), FileName.DAILY_POPUP_CONFIG_FILE).count);
        Assert.Empty(Record<GameConfigFirebase>(FileName.FIREBASE_CONFIG_FILE).GetListAllAbtest());
        Assert.All(Enum.GetNames<DayOfWeek>(), day => Assert.NotNull(quests.GetQuestsByDay(day.ToUpperInvariant())));
        Assert.All(
            Load(new ConfigLevelReward(), FileName.LEVEL_REWARD_CONFIG_FILE).records,
            reward => Assert.InRange(reward.position, 0, Hub.SongData.count - 1));

        Assert.NotEmpty(chart.data);
        Assert.All(chart.data, entry => Assert.NotNull(Hub.SongData.GetSongDataItemById(entry.id)));
        Assert.Equal(Enumerable.Range(0, tabs.tabs.Count), tabs.tabs.Select(tab => tab.id));
        Assert.All([tabs.defaultTab, tabs.favoriteTab, tabs.mySongTab], tab => Assert.InRange(tab, 0, tabs.tabs.Count - 1));

        Assert.All(Hub.SongData.records, song => AssertShipped($"art/ArtistAvatars/{song.coverImageName}.png"));
        Assert.All(Hub.InstrumentConfig.records, instrument => AssertShipped($"art/Images/{instrument.Image}.png"));
        Assert.All(Hub.ShopItemData.records, item =>
            AssertShipped($"art/{(item.type == 1 ? "CandySprites" : "PetSprites")}/{item.image}.png"));
    }

    private static IEnumerable<(int Tick, int Rows, TileType Kind)> IntendedTiles(Content.Tune tune) =>
        from tile in tune.Tiles
        from kind in tile.Kind switch
        {
            Content.TileKind.Pair => new[] { TileType.Dual, TileType.Dual },
            Content.TileKind.Triple => [TileType.Big],
            _ => [TileType.Normal],
        }
        select (tile.Tick, tile.Rows, kind);

    private static T Load<T>(T table, string name)
        where T : IConfigDataTable
    {
        table.LoadFromString(FileUtilities.DecodeData(FileUtilities.LoadFileFromResource(name)));
        return table;
    }

    private static T Record<T>(string name)
        where T : class, new() =>
        Assert.IsType<T>(FileUtilities.DeserializeObjectFromResource<T>(name));

    private static void AssertShipped(string asset) =>
        Assert.True(File.Exists(Path.Combine(Repository.Assets, asset)), $"{asset} is missing");

    private (LevelDataModel Level, List<TileData> Tiles) LoadSong(SongDataModel song)
    {
        (LevelDataModel, List<TileData>)? loaded = null;
        Hub.SessionData.song = song;
        SongLoader.Instance.Load(song, Assert.Fail, null, null, Assert.Fail, null, (level, tiles) => loaded = (level, tiles));
        game.RunUntil(() => loaded is not null);
        return loaded!.Value;
    }
}
