namespace Brightfall.Game;

/// <summary>Plays, buys or marks a row's song.</summary>
public sealed class SongModule : UlvarModule<SongModel>
{
    private static PlayerDataService Player => PlayerDataService.Instance;

    public void SetDataFromSongModel(SongDataModel song) => DataInstance.Describe(song, song.ID);

    public void OnClickPlayButtonClick()
    {
        if (FindSongOrTell() is not { } song)
        {
            return;
        }

        if (DataInstance.IsNew)
        {
            DataInstance.IsNew = false;
            MessageBus.Annouce(new Message(MessageBusType.NotifySongChange, -1));
        }

        Play(song);
        RegisterLastIndex();
    }

    public void OnClickPlayButtonAtLevelUpPopup()
    {
        if (FindSongOrTell() is { } song)
        {
            Play(song);
        }
    }

    public void PlaySongTrialMode()
    {
        if (FindSongOrTell() is { } song)
        {
            Play(song);
            RegisterLastIndex();
        }
    }

    public void OnClickWatchVideo()
    {
        TrackingVideoAdsClick();
        AdsManager.Instance.ShowRewardVideoAds(RewardType.Ruby, PlaySongTrialMode, OnFailedWatchVideo);
    }

    public void OnFailedWatchVideo() { }

    public void BuyPremium()
    {
        AudioEffectManager.Instance.PlayClickBtn();
        var row = DataInstance;
        if (row.IsTrial)
        {
            row.IsNew = false;
            OnClickWatchVideo();
            return;
        }

        if (FindSongOrTell() is not { } song || !TryPay())
        {
            return;
        }

        // A record that exists may be locked, or a trial that the next weak round would lock again.
        if (Player.GetPlayerSongData(song.ID) is { } record)
        {
            record.isLock = record.isTrial = false;
        }

        // The price and the song reach the file in one write, so that a crash cannot part them.
        Player.SetUnlockSong(song);
        Player.ForceSave();
        (row.IsLock, row.IsNew) = (false, true);
        MessageBus.Annouce(new Message(MessageBusType.UserDataChanged));
        MessageBus.Annouce(new Message(MessageBusType.SongDataChanged, song.ID));
        MessageBus.Annouce(new Message(MessageBusType.NotifySongChange, 1));
        UserPropertiesTracker.Instance?.AddSongBuy();
    }

    public void OnEnableFavoriteButtonClick() => SetFavourite(true);

    public void OnDisableFavoriteButtonClick() => SetFavourite(false);

    public void OnClickFavoriteButton()
    {
        if (Player.GetPlayerSongData(DataInstance.SongId) is { } record)
        {
            DataInstance.IsFavorite = record.isFavourite;
        }
        else
        {
            Log.Error($"LogError, could not find songData with ID = {DataInstance.SongId}");
        }
    }

    public void TrackingPlaySong()
    {
        SongEvents.Send(
            TrackingName.song_click,
            (TrackingParams.instrument, Player.GetPlayerData().InstrumentNameSelected),
            (TrackingParams.song_placement, AnalyticService.Instance.CurrentSongPlacement));
        if (FirstRun.Phase == TutorialPhase.AfterFirstSong_Phase2)
        {
            SongEvents.Send(TrackingName.FN_song_click_all);
            FirstRun.Phase = TutorialPhase.AfterSecondSong_Phase3;
        }
    }

    public void TrackingVideoAdsClick() => VideoEvents.Clicked("SongTrial", DataInstance.SongName);

    public void RegisterLastIndex()
    {
        if (Owner.Get<RecycledRow>() is { } cell)
        {
            Preferences.SetInt(PlayerPrefsName.LAST_INDEX, cell.Index);
        }
    }

    private SongDataModel? FindSongOrTell()
    {
        var song = GameManager.Instance.SongData.GetSongDataModel(DataInstance.SongId);
        if (song is null)
        {
            Ulvar.Instance.ShowPopup("Thông báo", $"{DataInstance.SongName} : chưa set data.", "OK");
        }

        return song;
    }

    private void Play(SongDataModel song)
    {
        GameManager.Instance.SessionData.song = song;
        AudioEffectManager.Instance.StopBG(true);
        TrackingPlaySong();
        Ulvar.Instance.LoadEngineScene(SceneName.MAIN_GAME);
        AudioEffectManager.Instance.PlayGoToGame();
    }

    private bool TryPay()
    {
        var row = DataInstance;
        var profile = Player.GetPlayerData();
        int price = row.IsDiamond ? row.PriceDiamond : row.PriceCoin;
        price -= (int)(price * row.SalfeOffVal);
        if ((row.IsDiamond ? profile.Ruby : profile.Coin) < price)
        {
            var (title, currency) = row.IsDiamond ? ("Not Enough Diamond", "diamond") : ("Not Enough Coin", "coin");
            Ulvar.Instance.ShowPopup(title, $"You don't have enough {currency}!", "OK");
            return false;
        }

        // Spent in memory only: the caller writes the price together with the song.
        if (row.IsDiamond)
        {
            profile.Ruby -= price;
        }
        else
        {
            profile.Coin -= price;
        }

        profile.NeedSave();
        return true;
    }

    private void SetFavourite(bool isFavourite)
    {
        AudioEffectManager.Instance.PlayClickBtn();
        Player.SetPlayerSongFavourite(DataInstance.SongId, isFavourite);
    }
}
