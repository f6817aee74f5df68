/*
 * Checks experience, level rewards and best song results against a small table of three levels,
 * which the constructor loads in place of the game's own. Tests set up the profile model directly,
 * act through the profile service and read the model again.
 */
namespace Brightfall.Game.Tests;

public sealed class ProgressionTests : IDisposable
{
    private readonly GameRig game = GameRig.StartManagers(
        new() { Config = config => (config.PercentMaxExpForNextLevel, config.StarUnlockTrialSong) = (0.5f, 2) });

    public ProgressionTests()
    {
        // The third column is the experience a level needs: 100, 120 and 150. Reaching level 2
        // pays 40 coins and 7 diamonds.
        GameManager.Instance.ConfigUserLevel.LoadFromString(
            "header\n1|0|100|0|0|\n2|0|120|40|7|\n3|0|150|0|0|".Replace('|', '\t'));
        // The need for the next level is kept in the profile, so it must be worked out again once
        // the table has changed.
        Player.ResetExpNextToLevelUp();
    }

    private static PlayerDataService Player => PlayerDataService.Instance;

    private static PlayerDataModel Profile => Player.GetPlayerData();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// At level 1, a gain of 250 leaves 30 after the needs of 100 and 120, yet only one level is
    /// gained. A gain of 9000 is held to half of level 2's need, 0.5 * 120 = 60. The last level
    /// simply stays full at 150.
    /// </summary>
    [Theory]
    [InlineData(1, 99, 1, 99)]
    [InlineData(1, 100, 2, 0)]
    [InlineData(1, 250, 2, 30)]
    [InlineData(1, 9000, 2, 60)]
    [InlineData(2, 9000, 3, 150)]
    [InlineData(3, 9000, 3, 150)]
    public void OneCallGainsOneLevelAtMost(int from, int gain, int level, int exp)
    {
        Profile.Level = from;
        Player.ResetExpNextToLevelUp();

        Assert.Equal(level > from ? [level] : [], Player.SetPlayerExpPlus(gain));
        Assert.Equal((level, exp), (Profile.Level, Profile.Exp));
    }

    [Fact]
    public void ALevelAboveTheCapIsLowered()
    {
        (Profile.Level, GameManager.Instance.GameConfigs.MaxLevel) = (9, 2);
        Player.ResetExpNextToLevelUp();
        Assert.Equal((2, 120, 120), (Profile.Level, Profile.Exp, Profile.ExpNextLevel));
    }

    [Fact]
    public void ALevelUpPaysItsRewardAndSpendingLeavesTheTotal()
    {
        Player.SetPlayerLevelUpResult([2]);
        Player.SetPlayerRubyPlus(-12);
        // Diamonds: 10 + 7 - 12 = 5, while the total counts gains only, 10 + 7 = 17.
        Assert.Equal((40, 5, 17), (Profile.Coin, Profile.Ruby, Profile.TotalRuby));
    }

    [Fact]
    public void BestValuesAreKeptApartAndATrialIsWonByItsThreshold()
    {
        Player.SetUnlockSong(new SongDataModel { ID = 8, isTrial = true });
        // The record is fetched once; the assertions below rely on results updating this same
        // object.
        var song = Player.GetPlayerSongData(8)!;

        Player.SetPlayerResult(8, new ResultDataModel { CurrentScore = 500, Star = 1 });
        Assert.Equal((true, true, 1), (song.isTrial, Player.CheckSongIsLock(8), Profile.GetTotalStars()));

        // One star is still below the threshold of 2, so it is the crown that wins the trial here.
        // The lower score must not replace 500.
        Player.SetPlayerResult(8, new ResultDataModel { CurrentScore = 300, Star = 1, Crown = 1 });
        Assert.Equal((false, false, 500), (song.isTrial, Player.CheckSongIsLock(8), song.score));
        Assert.Equal((0, 10100), (Profile.GetTotalStars(), Profile.GetTotalRanking()));
    }
}
