/*
 * Answers the result panel's buttons: it replays or leaves for the map through PlayScene, offers a
 * video for diamonds, opens the report page and sends the replay and like events. FreeDiamondClick
 * either tells the player in a popup why no video can start, or starts one whose success ends in
 * FreeDiamondVideo.Grant.
 */
namespace Brightfall.Game;

public sealed partial class EndGamePanel
{
    public void Replay()
    {
        TrackingReplay();
        PlayScene.Reload();
    }

    public void BackToMapScene() => PlayScene.LeaveForMap();

    public void FreeDiamondClick()
    {
        AudioEffectManager.Instance.PlayClickBtn();
        // The limit is tested first, so a player who has reached it is told so even when no video
        // is ready. A null AdHelper counts as no video.
        if (AdsManager.Instance.isMaxFreeDiamondCount())
        {
            popupPanel.ShowPopup(FreeDiamondVideo.LimitReached);
        }
        else if (AdHelper.Instance?.IsRewardVideoAvailable != true)
        {
            popupPanel.ShowPopup(FreeDiamondVideo.Unavailable);
        }
        else
        {
            AdsManager.Instance.ShowRewardVideoAds(RewardType.Ruby, OnFinishWatchVideo, OnFailedWatchVideo, null);
        }
    }

    public void OnFinishWatchVideo() => FreeDiamondVideo.Grant();

    /// <summary>A player who breaks the video off needs no telling.</summary>
    public void OnFailedWatchVideo()
    {
    }

    public void OnReportButtonClicked()
    {
        AudioEffectManager.Instance.PlayClickBtn();
        App.OpenUrl(GameManager.Instance.GameConfigs.reportURL);
    }

    public void PlayStarSound(int starIndex)
    {
        // ShowStar lights the toggles from index 0 up, so with two stars earned 0 and 1 ding and 2
        // stays silent.
        if (starToggles[starIndex].IsOn)
        {
            AudioEffectManager.Instance.PlayDingStar();
        }
    }

    public void TrackingReplay() => SongEvents.Send(TrackingName.song_replay);

    /// <summary>Only reports the like; favourites are kept by the song list.</summary>
    public void TrackingFavorite(bool fav)
    {
        Log.Error($"song like: {fav} {Session.song.name}");
        SongEvents.Send(fav ? TrackingName.Song_Like : TrackingName.Song_Unlike);
    }

    public void OnGiftCLick()
    {
    }

    /// <summary>The controller has applied the result before the panel sees it.</summary>
    public void SaveNewData(ResultDataModel result)
    {
    }
}
