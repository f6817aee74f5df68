/*
 * Holds the player's state together with two marks that tell whether the disk and the backend are
 * behind it. Changes made through Change, Store or Append raise both marks by way of NeedSave;
 * nothing is written here. PlayerDataService reads the marks, does the writing and lowers each one
 * separately. Totals such as stars, crowns and ranking are computed from the song records on each
 * call, so they can't drift from them.
 */
using System.Runtime.InteropServices;

namespace Brightfall.Game;

/// <summary>Everything that the player has. The fields are the file's keys; code goes through the properties.</summary>
public sealed partial class PlayerDataModel
{
    /// <summary>An interval long enough for any popup's rule.</summary>
    internal const int LongAgo = 696969;

    /// <summary>The revision of the backend's copy.</summary>
    public int index_update = 1;
    public List<int>? usedInstruments;
    public List<int>? playedSong;
    public string device_id = SystemHelper.deviceUniqueID;
    public string? device_sync_name = SystemHelper.deviceUniqueID;
    public string device_model = "";
    public string device_name = "";
    public string device_os = "";
    public int level;

    /// <summary>Gathered within the present level.</summary>
    public int exp;
    public int exp_next_level;
    public int life;
    public int coin;

    /// <summary>All the diamonds ever gained.</summary>
    public int total_ruby;
    public int cur_Map_Index;
    public int cur_candyID;
    public int cur_petID;
    public List<int>? ownedItems;
    public List<int>? ownedAlbums;
    public Dictionary<int, PlayerSongModel>? song_data;
    public Dictionary<string, int>? freeDiamond;
    public int freeDiamondCount;
    public List<int>? level_reward_claimed;
    public string instrumentNameSelected = "";
    public string? facebook_id;
    public string facebook_name = "";
    public string facebook_firstName = "";
    public string facebook_middleName = "";
    public string facebook_lastName = "";
    public string facebook_location = "";
    public string email = "";
    public string birth_day = "";
    public int last_song_played_id;
    public int coin_achive;
    public int status;

    /// <summary>What the player knows as diamonds.</summary>
    public int ruby;
    public int rubies_achive;
    public int rubies_spend;
    public List<UserPopupTracking>? trackingPopup;
    public DailyRewardTracking? dailyRewardTracking;
    public bool isRateUs;

    public PlayerDataModel()
    {
        // The setters used here raise the save marks, which is why the marks are lowered only
        // afterwards. In the other order every fresh object would look changed.
        SetupDeviceInfo();
        IsNeedSave = IsNeedSaveCloud = false;
    }

    /// <summary>
    /// Lowered once the file is written. A failed write leaves it up, so that a later save tries
    /// again.
    /// </summary>
    public bool IsNeedSave { get; set; }

    /// <summary>
    /// Lowered before the upload starts, not when the reply comes.
    /// </summary>
    public bool IsNeedSaveCloud { get; set; }

    /// <summary>
    /// The initializer runs after the constructor has lowered the marks, so its setters raise them
    /// again and InitNewData can save without force. Setting Ruby to 10 also brings total_ruby to
    /// 10. ExpNextLevel stays 0 until ResetExpNextToLevelUp takes it from the level table.
    /// </summary>
    public static PlayerDataModel ForNewPlayer(GameConfigModel config) => new()
    {
        Level = 1,
        Life = 10,
        Ruby = 10,
        CurPetID = 1,
        CurCandyID = 6,
        InstrumentNameSelected = config.InstrumentNameDefault,
        SongData = { [config.idsongfirst] = new PlayerSongModel { id = config.idsongfirst, score = 0 } },
        FreeDiamond = config.FreeDiamondMax.ToDictionary(place => place.Key, _ => 0),
    };

    /// <summary>
    /// Only raises the marks; the write follows with the next ForceSave, from a caller or from the
    /// service's timer.
    /// </summary>
    public void NeedSave() => IsNeedSave = IsNeedSaveCloud = true;

    /// <summary>The name is the kind of machine, not its host name, which often is its owner's.</summary>
    public void SetupDeviceInfo()
    {
        DeviceModel = RuntimeInformation.RuntimeIdentifier;
        DeviceOS = RuntimeInformation.OSDescription;
        DeviceName = "Desktop";
    }

    /// <summary>
    /// The cast keeps the fraction: 50 of 200 gives 0.25, where integer division would give 0. It
    /// needs exp_next_level above 0.
    /// </summary>
    public float GetExpPercent() => (float)exp / exp_next_level;

    public int GetTotalCrowns() => SongData.Values.Sum(song => song.crown);

    /// <summary>The stars of crowned songs don't count.</summary>
    public int GetTotalStars() => SongData.Values.Where(song => song.crown < 1).Sum(song => song.star);

    /// <summary>
    /// Three crowns at level 12 give 31200. Up to level 99 the level part is at most 9900, so one
    /// more crown outweighs it.
    /// </summary>
    public int GetTotalRanking() => GetTotalCrowns() * 10000 + level * 100;

    public void ClaimedLevelReward(int levelClaim) => Append(Level_reward_claimed, levelClaim);

    public void AddTrackingPopup(UserPopupTracking track) => Append(TrackingPopup, track);

    /// <summary>
    /// Called from Init, so that session counts start at 0 and no interval holds a popup back.
    /// LifetimeCount stays, and no save mark is raised.
    /// </summary>
    public void ResetTrackingPopup() => TrackingPopup.ForEach(track => (track.SessionCount, track.Interval) = (0, LongAgo));

    /// <summary>Starts the calendar again once all its days are claimed, and tells whether that ever happened.</summary>
    public bool CheckDailyRewardLoop()
    {
        // With a calendar of 7 days, the seventh claim makes currentClaimed 7, and the next check
        // sets it to 0 and isLoop to true. Without a calendar nothing is reset.
        if (GameManager.Instance.DailyReward is { } calendar && DailyRewardTracking.currentClaimed >= calendar.count)
        {
            (DailyRewardTracking.currentClaimed, DailyRewardTracking.isLoop) = (0, true);
        }

        NeedSave();
        return DailyRewardTracking.isLoop;
    }

    public bool CheckSongIsNew(int id) => !PlayedSong.Contains(id);

    public bool CheckInstrumentIsNew(int id) => !UsedInstruments.Contains(id);

    public void SetSongPlayed(int id)
    {
        // Appends without looking for the id, so callers ask CheckSongIsNew first to keep the list
        // free of duplicates.
        Append(PlayedSong, id);
        MessageBus.Annouce(new Message(MessageBusType.SelectSong));
    }

    public void SetInstrumentUsed(int id)
    {
        Append(UsedInstruments, id);
        MessageBus.Annouce(new Message(MessageBusType.SelectInstrument));
    }

    /// <summary>
    /// Adding in place passes no setter, so the marks are raised here.
    /// </summary>
    private void Append<T>(List<T> list, T item)
    {
        list.Add(item);
        NeedSave();
    }

    private void Change<T>(ref T stored, T value)
    {
        // Numbers and strings compare by value, but lists and dictionaries by reference: assigning
        // the same list after editing it raises no mark.
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            Store(ref stored, value);
        }
    }

    /// <summary>
    /// Returns the value so that a getter can store a default and hand it out in one expression.
    /// </summary>
    private T Store<T>(ref T stored, T value)
    {
        NeedSave();
        return stored = value;
    }
}
