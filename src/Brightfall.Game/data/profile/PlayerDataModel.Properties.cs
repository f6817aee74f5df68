/*
 * Gives access to the profile's fields and decides which writes mark it for saving. Getters of
 * collections fill a missing one on first read, so callers needn't test for null. A setter sees
 * only the assignment of a whole value: whoever edits a returned list, dictionary or tracking
 * object in place must call NeedSave as well.
 */
namespace Brightfall.Game;

// Change marks the profile for saving when the value differs; Store always does.
public sealed partial class PlayerDataModel
{
    public List<int> UsedInstruments
    {
        // A missing list starts with instrument 1 and goes through Store, so even a read can mark
        // the profile for saving.
        get => usedInstruments ?? Store(ref usedInstruments, [1])!;
        // Assigns without a mark, unlike the getter's default; a caller that replaces the list has
        // to call NeedSave.
        set => usedInstruments = value;
    }

    public List<int> PlayedSong
    {
        // The default holds the configured first song, so that song doesn't count as new. It needs
        // GameManager to exist at the first read.
        get => playedSong ?? Store(ref playedSong, [GameManager.Instance.GameConfigs.idsongfirst])!;
        set => playedSong = value;
    }

    public string DeviceId => device_id;

    /// <summary>
    /// An empty name is replaced by the device's id and kept in the field. This sets no mark, so it
    /// reaches the disk with a save that something else causes.
    /// </summary>
    public string DeviceSyncName =>
        string.IsNullOrEmpty(device_sync_name) ? device_sync_name = SystemHelper.deviceUniqueID : device_sync_name;

    public string DeviceModel { get => device_model; set => Change(ref device_model, value); }

    public string DeviceName { get => device_name; set => Change(ref device_name, value); }

    public string DeviceOS { get => device_os; set => Change(ref device_os, value); }

    public int Level { get => level; set => Change(ref level, value); }

    public int Exp { get => exp; set => Change(ref exp, value); }

    public int ExpNextLevel { get => exp_next_level; set => Change(ref exp_next_level, value); }

    public int Life { get => life; set => Change(ref life, value); }

    public int Coin { get => coin; set => Change(ref coin, value); }

    public int TotalRuby { get => total_ruby; set => Change(ref total_ruby, value); }

    public int CurMapIndex { get => cur_Map_Index; set => Change(ref cur_Map_Index, value); }

    public int CurCandyID { get => cur_candyID; set => Change(ref cur_candyID, value); }

    public int CurPetID { get => cur_petID; set => Change(ref cur_petID, value); }

    public List<int> OwnedItems
    {
        // The new list is kept in the field, not just returned, so that what a caller adds to it
        // lands in the profile.
        get => ownedItems ??= [];
        set => Change(ref ownedItems, value);
    }

    public List<int> OwnedAlbums
    {
        get => ownedAlbums ??= [];
        set => Change(ref ownedAlbums, value);
    }

    public Dictionary<int, PlayerSongModel> SongData
    {
        get => song_data ??= [];
        set => Change(ref song_data, value);
    }

    public Dictionary<string, int> FreeDiamond
    {
        get => freeDiamond ??= [];
        set => Change(ref freeDiamond, value);
    }

    /// <summary>
    /// Sets no mark: ResetFreeDiamondDaily calls NeedSave itself, while a count raised by
    /// PlusFreeDiamond waits for a save with another cause.
    /// </summary>
    public int FreeDiamondCount { get => freeDiamondCount; set => freeDiamondCount = value; }

    public List<int> Level_reward_claimed
    {
        get => level_reward_claimed ??= [];
        set => Change(ref level_reward_claimed, value);
    }

    public string InstrumentNameSelected { get => instrumentNameSelected; set => Store(ref instrumentNameSelected, value); }

    public string? FacebookID { get => facebook_id; set => Change(ref facebook_id, value); }

    public string FacebookName { get => facebook_name; set => Change(ref facebook_name, value); }

    public string FacebookFirstName { get => facebook_firstName; set => Change(ref facebook_firstName, value); }

    public string FacebookMiddleName { get => facebook_middleName; set => Change(ref facebook_middleName, value); }

    public string FacebookLastName { get => facebook_lastName; set => Change(ref facebook_lastName, value); }

    public string FacebookLocation { get => facebook_location; set => Change(ref facebook_location, value); }

    public string Email { get => email; set => Change(ref email, value); }

    public string Birthday { get => birth_day; set => Change(ref birth_day, value); }

    public int LastSongPlayId { get => last_song_played_id; set => Change(ref last_song_played_id, value); }

    public int CoinAchive { get => coin_achive; set => Change(ref coin_achive, value); }

    public int Status { get => status; set => Change(ref status, value); }

    public int Ruby
    {
        get => ruby;
        set
        {
            // Must run before Change, while ruby still holds the old balance. Only gains count:
            // going from 10 to 25 adds 15 to the total, and going from 25 to 5 adds 0.
            total_ruby += Math.Max(0, value - ruby);
            Change(ref ruby, value);
        }
    }

    public int RubiesAchive { get => rubies_achive; set => Change(ref rubies_achive, value); }

    public int RubiesSpend { get => rubies_spend; set => Change(ref rubies_spend, value); }

    public List<UserPopupTracking> TrackingPopup
    {
        get => trackingPopup ??= [];
        set => Change(ref trackingPopup, value);
    }

    public DailyRewardTracking DailyRewardTracking
    {
        // A new tracking has timeOpen 0, a date in year 1, so its first reward is ready at once.
        get => dailyRewardTracking ??= new();
        set => Store(ref dailyRewardTracking, value);
    }

    public bool IsRateUs { get => isRateUs; set => Store(ref isRateUs, value); }
}
