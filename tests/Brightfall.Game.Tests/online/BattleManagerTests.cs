/*
 * Checks how battles are counted per day, when the daily reward falls due, that the online
 * identity is kept, and how a victory's diamonds are worked out. The tests go through the
 * BattleManager singleton and the Preferences of the game that BattleTest starts. The day comes
 * from the rig's calendar, so a test reaches tomorrow by moving Game.Calendar.Now.
 */
namespace Brightfall.Game.Tests.Online;

/// <summary>The rig's day is 2027-03-01.</summary>
public sealed class BattleManagerTests : BattleTest
{
    private const string Key = BattleManager.DAILY_BATTLE_REWARD;

    private static BattleManager Manager => BattleManager.Instance;

    /// <summary>
    /// On the same day only the first number rises, and a missing last number becomes 0. Another
    /// date, or a text that does not parse in full, starts again at 1, False and 0.
    /// </summary>
    [Theory]
    [InlineData("", "2027-03-01_1_False_0")]
    [InlineData("2027-03-01_2_True_3", "2027-03-01_3_True_3")]
    [InlineData("2027-03-01_2_True", "2027-03-01_3_True_0")]
    [InlineData("2026-03-01_2_True_3", "2027-03-01_1_False_0")]
    [InlineData("garbage", "2027-03-01_1_False_0")]
    [InlineData("2027-13-01_2_True_3", "2027-03-01_1_False_0")]
    [InlineData("2027-03-01_2_True_many", "2027-03-01_1_False_0")]
    public void ABattleIsAddedToWhatWasStoredToday(string stored, string expected)
    {
        Preferences.SetString(Key, stored);

        Manager.OnBattlePlayed();

        Assert.Equal(expected, Preferences.GetString(Key));
    }

    [Fact]
    public void TheFifthBattleMakesTheRewardDueUntilMidnight()
    {
        // The sixth battle shows that the reward stays due and that the event value stays 1.
        for (int battle = 1; battle <= 6; battle++)
        {
            Manager.OnBattlePlayed();
            Assert.Equal(battle >= 5, Manager.DailyRewardClaimable);
            Assert.Equal(battle >= 5 ? 1 : 0, Preferences.GetInt(BattleManager.DAILY_BATTLE_EVENT_KEY));
        }

        Game.Calendar.Now += TimeSpan.FromDays(1);
        Assert.False(Manager.DailyRewardClaimable);
        // The battle after CreateFriendsLobby raises the last number, and the two after JoinBattle
        // raise the first, which gives 2_False_1.
        Manager.CreateFriendsLobby();
        Manager.OnBattlePlayed();
        Manager.JoinBattle(null);
        Manager.OnBattlePlayed();
        Manager.OnBattlePlayed();
        Assert.Equal("2027-03-02_2_False_1", Preferences.GetString(Key));
    }

    [Fact]
    public void TheOnlineIdentitySurvivesARestart()
    {
        Manager.GetUserInfo(out string id, out string name);
        Game.Restart();
        Manager.GetUserInfo(out string laterId, out string laterName);

        Assert.Matches(@"^UserId_\w+ Player_\d{6}$", $"{id} {name}");
        Assert.Equal((id, name), (laterId, laterName));
    }

    /// <summary>
    /// Each player with a status other than 0 is worth 2 diamonds times the rate. Halves go to the
    /// even number: 2.5 gives 2 and 3.5 gives 4. Without a room there is no reward.
    /// </summary>
    [Theory]
    [InlineData(null, 1f, 0)]
    [InlineData(new[] { 1, 0, 2 }, 1f, 4)]
    [InlineData(new[] { 3 }, 1.25f, 2)]
    [InlineData(new[] { 1 }, 1.75f, 4)]
    public void AVictoryPaysForEveryPlayerWhoWasNotWaiting(int[]? statuses, float rate, int diamonds)
    {
        GameManager.Instance.GameConfigs.pecentRewardOnline = rate;
        Battle.Room = statuses is null
            ? null
            : new RoomServerData { list_player_view = [.. statuses.Select(s => new ServerPlayerView { game_status = s })] };

        Assert.Equal(diamonds, Manager.CalculateVictoryReward());
    }
}
