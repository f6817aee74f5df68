/*
 * Simulates a disk that refuses writes and checks that the game says so, plays on and recovers
 * when there is room. FillDisk puts a folder where each file's temporary copy would go, and
 * MakeRoom removes those folders again. Existing files stay readable throughout, so the tests can
 * tell a failed write from lost data.
 */
namespace Brightfall.Game.Tests;

public sealed class FullDiskTests : IDisposable
{
    private readonly GameRig game = GameRig.StartReturning();
    /// <summary>
    /// The folders now blocking writes, kept so that MakeRoom can delete exactly these.
    /// </summary>
    private readonly List<DirectoryInfo> obstacles = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void AfterOneWarningPlayGoesOnAndIsSavedOnceThereIsRoom()
    {
        Visit.Play(game);
        int coins = PlayerDataService.Instance.GetPlayerData().Coin;
        FillDisk();
        // Moves the calendar on by more than a week before the weekly chart is asked for below.
        game.Calendar.Now += TimeSpan.FromDays(8);
        PlayerDataService.Instance.SetPlayerRubyPlus(1);
        game.RunUntil(() => game.Shows("Progress not saved"));
        game.Click("OK");

        Visit.Play(game);
        Assert.True(ChartRankingManager.Instance.InitRankChart());
        ChartRankingManager.Instance.AddNewChartSaleInWeek();
        // The disk still holds the first visit's coins, so the second visit's exist only in
        // memory.
        Assert.Equal(coins, ProfileFile.Load()!.Coin);

        MakeRoom();
        game.Restart();
        game.FinishBooting();
        // Both visits count, so the unsaved one was written once writing worked again.
        Assert.Equal(2 * coins, PlayerDataService.Instance.GetPlayerData().Coin);
    }

    [Fact]
    public void StartUpSaysWhatIsWrongAndItsRetryFindsTheProfileUnharmed()
    {
        PlayerDataService.Instance.SetPlayerRubyPlus(100);
        // The disk is filled during the restart, so the boot itself meets the failed writes.
        game.Restart(FillDisk);
        game.RunUntil(() => game.Shows("Can't init game") && game.Shows(game.DataFolder));

        MakeRoom();
        game.Click("Retry");
        game.RunUntilScene(SceneName.MAP);
        Assert.Equal(110, PlayerDataService.Instance.GetPlayerData().Ruby);
    }

    [Theory]
    [InlineData("songs", "Something wrong when load your song, please try again!")]
    [InlineData("Piano", "Something wrong when load your soundfont, please try again!")]
    public void ALoadThatTheDiskRefusesSaysWhatTheDiskSaidAndItsRetryPlaysOnceThereIsRoom(string folder, string failure)
    {
        new ScriptedPlayer(game).Enter(songId: 1);
        var song = GameManager.Instance.SessionData.song;
        string[] files = Directory.GetFiles(Path.Combine(game.DataFolder, folder));
        Assert.NotEmpty(files);
        // With the files deleted, the load has to write them again, and only their own temporary
        // names are blocked.
        game.Restart(() =>
        {
            Array.ForEach(files, File.Delete);
            obstacles.AddRange(files.Select(file => Directory.CreateDirectory(file + ".tmp")));
        });
        game.FinishBooting();
        GameManager.Instance.SessionData.song = song;
        Scene.Load(SceneName.MAIN_GAME);
        game.RunUntil(() => game.Shows(failure));

        string shown = game.VisibleTexts().Single(text => text.StartsWith(failure, StringComparison.Ordinal));
        // The fixed message ends at a line break; the disk's own words follow and must name a
        // blocked file.
        Assert.StartsWith($"{failure}\n", shown);
        Assert.Contains(files, file => shown.Contains(Path.GetFileName(file) + ".tmp", StringComparison.Ordinal));

        MakeRoom();
        game.Click("Retry");
        new ScriptedPlayer(game).Start().PlayTiles(4);
    }

    /// <summary>A folder in the place of its temporary file fails a write, whoever runs the tests.</summary>
    private void FillDisk() => obstacles.AddRange(Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories)
        .Append(Path.Combine(game.DataFolder, ChartRankingManager.SONGCHARTDATA))
        .Distinct()
        .Select(file => Directory.CreateDirectory(file + ".tmp")));

    /// <summary>
    /// Deletes only empty folders and does not clear the list, so call it once per test: a second
    /// call would throw on folders already gone.
    /// </summary>
    private void MakeRoom() => obstacles.ForEach(obstacle => obstacle.Delete());
}
