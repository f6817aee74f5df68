namespace Brightfall.Game;

/// <summary>A row of the reward calendar. Its claim button can only be pressed while the day is claimable.</summary>
public abstract class DailyRewardDayModule<T> : UlvarModule<T>
    where T : DailyRewardDayModel, new()
{
    public void OnClaim()
    {
        AudioEffectManager.Instance.PlayOpenChestTap();

        // The reward and the claim reach the file in one write, so that a crash cannot part them.
        var profile = PlayerDataService.Instance.GetPlayerData();
        Grant(profile);
        profile.Ruby += DataInstance.ExtraDiamond;
        PlayerDataService.Instance.ClaimDailyReward();

        DataInstance.Status = (int)DailyRewardStatus.CLAIMED;
        MessageBus.Annouce(new Message(MessageBusType.DailyRewardClaim));
        MessageBus.Annouce(new Message(MessageBusType.UserDataChanged));
        TrackingDailyReward();
    }

    public void TrackingDailyReward() =>
        SongEvents.SendPlain(TrackingName.DailyReward_Claim, (TrackingParams.day_in_daily, DataInstance.Day));

    protected abstract void Grant(PlayerDataModel profile);
}

/// <summary>The row of a day that pays diamonds or coins.</summary>
public sealed class DailyRewardModule : DailyRewardDayModule<DailyRewardModel>
{
    protected override void Grant(PlayerDataModel profile)
    {
        if (DataInstance.IsDiamond)
        {
            profile.Ruby += DataInstance.Value;
        }
        else
        {
            profile.Coin += DataInstance.Value;
        }
    }
}

/// <summary>The row of a day that gives a song. The day counts even when the song is owned or unknown.</summary>
public sealed class DailyRewardSongModule : DailyRewardDayModule<DailyRewardSongModel>
{
    protected override void Grant(PlayerDataModel profile)
    {
        int id = DataInstance.Id;
        var song = GameManager.Instance.SongData.GetSongDataItemById(id);
        if (song is not null && PlayerDataService.Instance.CheckSongIsLock(id))
        {
            // A gift is no trial, which the next weak round would lock again.
            PlayerDataService.Instance.SetUnlockSong(song);
            profile.SongData[id].isLock = profile.SongData[id].isTrial = false;
        }

        MessageBus.Annouce(new Message(MessageBusType.SongDataChanged, id));
    }
}
