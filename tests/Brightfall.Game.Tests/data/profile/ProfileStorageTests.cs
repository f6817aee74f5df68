/*
 * Checks how the profile file is written, reloaded and recovered. Tests change the profile through
 * the service and compare it with `Stored`, which reads the file afresh at each use, so memory and
 * disk can be told apart. `Reboot` restarts the game on the same data, and a new profile's 10
 * diamonds are the base of the expected balances.
 */
namespace Brightfall.Game.Tests;

public sealed class ProfileStorageTests : IDisposable
{
    private readonly GameRig game = GameRig.StartManagers();

    private static PlayerDataService Player => PlayerDataService.Instance;

    private static PlayerDataModel Stored => FileUtilities.DeserializeObjectFromFile<PlayerDataModel>(ProfileFile.Current)!;

    private string FilePath => Path.Combine(game.DataFolder, ProfileFile.Current);

    public void Dispose() => game.Dispose();

    [Fact]
    public void AProfileSurvivesARestart()
    {
        Assert.Equal(
            (1, 10, 10, 10, 1, 6),
            (Stored.Level, Stored.Life, Stored.Ruby, Stored.TotalRuby, Stored.CurPetID, Stored.CurCandyID));
        Player.SetPlayerSong(new PlayerSongModel(4, crown: 1, star: 3, score: 812));
        // The name is set on the model directly, so a later save has to carry it; its non-ASCII
        // letter also tests the encoding.
        Player.GetPlayerData().FacebookName = "Zoë";
        Player.ClaimDailyReward();
        Player.SetPlayerCoinPlus(70);
        string before = Json2Helper.ToJson(Player.GetPlayerData());

        Reboot();

        Assert.Equal(before, Json2Helper.ToJson(Player.GetPlayerData()));
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("garbage")]
    [InlineData("")]
    [InlineData("{}")]
    public void ADamagedProfileIsSetAsideAndThePreviousOneComesBack(string damage)
    {
        // Two changes are needed to leave two generations: 110 diamonds in the previous file and
        // 111 in the current one. Recovery must therefore end at 110.
        Player.SetPlayerRubyPlus(100);
        Player.SetPlayerRubyPlus(1);
        // An empty text and `{}` must count as damage too, although the latter is well-formed
        // JSON.
        byte[] damaged = damage switch
        {
            "truncated" => File.ReadAllBytes(FilePath)[..640],
            "garbage" => [.. Enumerable.Range(0, 900).Select(i => (byte)(i * 37))],
            _ => System.Text.Encoding.UTF8.GetBytes(damage),
        };

        Reboot(() => File.WriteAllBytes(FilePath, damaged));

        Assert.Equal((110, 110), (Player.GetPlayerData().Ruby, Stored.Ruby));
        Assert.Equal(damaged, File.ReadAllBytes(FilePath + ".unreadable"));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndIsTriedAgainWithinAMinute()
    {
        // A directory occupying the temporary file's path makes the write fail, while the profile
        // file itself stays readable.
        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");
        Player.SetPlayerRubyPlus(5);
        Assert.Equal(10, Stored.Ruby);

        obstacle.Delete();
        // 59 seconds are still too early for the retry; one more completes the minute.
        game.StepBy(59);
        Assert.Equal(10, Stored.Ruby);
        game.StepBy(1);
        Assert.Equal(15, Stored.Ruby);
    }

    [Fact]
    public void NothingIsWrittenDuringARoundUntilTheGameQuits()
    {
        GameManager.Instance.SessionData.IsGamePlaying = true;
        Player.SetPlayerRubyPlus(-5);
        game.StepBy(61);
        Assert.Equal(10, Stored.Ruby);

        // The restart ends the running game, and that must write the 10 - 5 = 5 diamonds held back
        // during the round.
        Reboot();
        Assert.Equal(5, Stored.Ruby);
    }

    [Fact]
    public void ItemsUnlocksAndTrialsReachTheFileAtOnce()
    {
        Player.AddItemOwned(3);
        Assert.Equal([3], Stored.OwnedItems);
        Player.RemoveItemOwned(3);
        Assert.Empty(Stored.OwnedItems);
        Player.SetUnlockSong(new SongDataModel { ID = 8, isTrial = true });
        Assert.False(Stored.SongData[8].isLock);

        // A result that sets no best value changes nothing but the lock.
        Player.SetPlayerResult(8, new ResultDataModel { CurrentScore = -1 });
        Assert.True(Stored.SongData[8].isLock);
    }

    /// <summary>
    /// The action must run after the old game's last save and before the new game loads, or the
    /// damage would be overwritten or go unnoticed.
    /// </summary>
    private void Reboot(Action? meanwhile = null)
    {
        game.Restart(meanwhile);
        game.FinishBooting();
    }
}
