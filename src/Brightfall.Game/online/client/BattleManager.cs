/*
 * Keeps the player's daily battle counters, builds the identity used online and works out a
 * victory's reward. The single instance loads its counters from Preferences when first used and
 * again on resume. OnBattlePlayed starts a new day if needed, counts the battle and saves. Stored
 * counters are one line of text, written by SaveDailyReward and read by TryReadCounters, so the
 * two must change together.
 */
using System.Globalization;
using Calendar = Brightfall.Engine.Timing.Calendar;

namespace Velbrook.Wrax;

/// <summary>The game's side of battles: the day's counters, the player's online identity and a victory's reward.</summary>
public sealed class BattleManager
{
    public const string DAILY_BATTLE_EVENT_KEY = "Daily Battle Event";
    public const string DAILY_BATTLE_REWARD = "DailyBattleReward";

    private const string OnlineNameKey = "name_online";
    /// <summary>
    /// Has to match the format written out in SaveDailyReward, because reading is exact.
    /// </summary>
    private const string DateFormat = "yyyy-MM-dd";
    private const int BattlesForDailyEvent = 5;

    private static BattleManager? instance;

    public string? friendRoomCode;
    public bool goingToBattle;

    private DateTime lastBattleDate;
    private int lastDailyBattles;
    private int lastDailyFriendBattles;
    private bool dailyBattleRewardClaimed;
    /// <summary>
    /// Zero or one, kept as an int to match its stored form.
    /// </summary>
    private int dailyEventSent;

    private BattleManager() => Reload();

    public static BattleManager Instance => instance ??= new BattleManager();

    public bool PlayingWithFriends { get; set; }

    /// <summary>The counters are today's; also true, with no battles, until a first one has been stored.</summary>
    public bool PlayedBattleToday => lastBattleDate.Date == Calendar.Now.Date;

    /// <summary>
    /// Both sorts of battle count towards the daily reward and the daily event.
    /// </summary>
    public int TodayBattles => lastDailyBattles + lastDailyFriendBattles;

    public bool DailyRewardClaimed => dailyBattleRewardClaimed;

    /// <summary>
    /// The date check matters when midnight passes while the game is open: the counters then still
    /// hold the earlier day's battles until a reload or the next battle.
    /// </summary>
    public bool DailyRewardClaimable =>
        PlayedBattleToday && TodayBattles >= GameManager.Instance.GameConfigs.dailyBattlesForReward;

    public static bool CheckSufficientDiamonds() => true;

    public void OnAppResume() => Reload();

    public void Reload()
    {
        LoadDailyReward();
        dailyEventSent = Preferences.GetInt(DAILY_BATTLE_EVENT_KEY, 0);
    }

    public void LoadDailyReward()
    {
        // With nothing readable stored, the date becomes today's. Text from another day keeps its
        // old date and only loses its counts, so PlayedBattleToday stays false until a battle is
        // played.
        if (!TryReadCounters(Preferences.GetString(DAILY_BATTLE_REWARD, "")))
        {
            (lastBattleDate, lastDailyBattles, dailyBattleRewardClaimed) = (Calendar.Now.Date, 0, false);
        }
        else if (!PlayedBattleToday)
        {
            (lastDailyBattles, lastDailyFriendBattles, dailyBattleRewardClaimed) = (0, 0, false);
        }
    }

    /// <summary>
    /// The invariant culture keeps digits and calendar the same whatever the device's language.
    /// Three own battles and two with friends, unclaimed, end in "_3_False_2".
    /// </summary>
    public void SaveDailyReward() => Preferences.SetString(DAILY_BATTLE_REWARD, string.Create(
        CultureInfo.InvariantCulture,
        $"{lastBattleDate:yyyy-MM-dd}_{lastDailyBattles}_{dailyBattleRewardClaimed}_{lastDailyFriendBattles}"));

    public void OnBattlePlayed()
    {
        // Must come before counting: after four battles yesterday, the first one today has to give
        // 1, not 5.
        if (!PlayedBattleToday)
        {
            (lastBattleDate, lastDailyBattles, lastDailyFriendBattles) = (Calendar.Now.Date, 0, 0);
            dailyEventSent = 0;
        }

        if (PlayingWithFriends)
        {
            lastDailyFriendBattles++;
        }
        else
        {
            lastDailyBattles++;
        }

        // Compares the sum, so three own battles and two with friends reach it. The flag stops a
        // second mark.
        if (TodayBattles == BattlesForDailyEvent && dailyEventSent == 0)
        {
            dailyEventSent = 1;
            Preferences.SetInt(DAILY_BATTLE_EVENT_KEY, 1);
        }

        SaveDailyReward();
    }

    /// <summary>The player's six digits, drawn once and kept.</summary>
    public string GenerateUserName()
    {
        var name = Preferences.GetString(OnlineNameKey, "");
        if (name.Length == 0)
        {
            // Either end of the range has six digits, so the name needs no padding. It is saved at
            // once so that later calls return the same one.
            name = Dice.Range(100000, 999999).ToString(CultureInfo.InvariantCulture);
            Preferences.SetString(OnlineNameKey, name);
            Preferences.Save();
        }

        return name;
    }

    /// <summary>
    /// The id follows the device, while the name follows the stored digits: 482913 gives
    /// "Player_482913".
    /// </summary>
    public void GetUserInfo(out string user_id, out string user_name)
    {
        user_id = "UserId_" + SystemHelper.deviceUniqueID;
        user_name = "Player_" + GenerateUserName();
    }

    /// <summary>The diamonds for a won battle, by the number of players who took part.</summary>
    public int CalculateVictoryReward()
    {
        var config = GameManager.Instance.GameConfigs;
        // Without a room the list is empty and the reward is 0.
        var players = RyxNetworkManager.Instance.Room?.list_player_view ?? [];
        // Players still in the WAIT state are not counted as having taken part.
        var entrants = players.Count(player => player.game_status != (int)PLAYER_VIEW_STATUS.WAIT);
        // Halves round to the even number. With a share of 0.5 and 5 rubies, one entrant gives
        // 2.5, so 2, and three give 7.5, so 8.
        return (int)MathF.Round(entrants * (config.pecentRewardOnline * config.rubyForOnline));
    }

    public void Leave()
    {
        if (RyxNetworkManager.Instance.IsConnecting)
        {
            ProtobufServerManager.Instance.DisconnectToServer();
        }
    }

    // The game has no battle screens, so the ways into a battle below start nothing and no reward is paid.
    public void JoinBattle(object? data) => (PlayingWithFriends, friendRoomCode, goingToBattle) = (false, null, false);

    public void Replay() => goingToBattle = false;

    /// <summary>
    /// The friends flag set here decides which counter OnBattlePlayed raises.
    /// </summary>
    public void CreateFriendsLobby() => (goingToBattle, PlayingWithFriends) = (false, true);

    public void BattleWithFriends()
    {
    }

    public void JoinFriendLobby()
    {
    }

    public void HandleError(int result_code)
    {
    }

    public void OnDisconnected()
    {
    }

    public void ClaimDailyReward()
    {
    }

    /// <summary>Takes the counters from "date_battles_claimed[_friend battles]": all of them, or none.</summary>
    private bool TryReadCounters(string text)
    {
        // Parsing goes into locals and the fields are set only once every part has passed, so a
        // failure leaves them untouched. "date_3_True" is accepted with 0 friend battles; parts
        // after the fourth are ignored.
        var culture = CultureInfo.InvariantCulture;
        if (text.Split('_') is [var dateText, var battlesText, var claimedText, .. var rest]
            && DateTime.TryParseExact(dateText, DateFormat, culture, DateTimeStyles.None, out var date)
            && int.TryParse(battlesText, culture, out var battles)
            && bool.TryParse(claimedText, out var claimed)
            && int.TryParse(rest.FirstOrDefault("0"), culture, out var friendBattles))
        {
            (lastBattleDate, dailyBattleRewardClaimed) = (date, claimed);
            (lastDailyBattles, lastDailyFriendBattles) = (battles, friendBattles);
            return true;
        }

        return false;
    }
}
