namespace Brightfall.Game;

/// <summary>The row that gives diamonds for a video, a few times a day.</summary>
public sealed class ItemFreeModule : UlvarModule<ItemFreeModel>
{
    public static void TrackingOnVideoAdsClickSongList() => VideoEvents.Clicked(TrackingVal.adsDiamondSongList);

    public static void TrackingVideoAdsClickTopbar() => VideoEvents.Clicked(TrackingVal.adsDiamondTopBar);

    /// <summary>Shows the video and pays for it, or says that today's are used up.</summary>
    public static void OfferVideo(int diamonds, Action trackClick)
    {
        AudioEffectManager.Instance.PlayClickBtn();
        if (AdsManager.Instance.isMaxFreeDiamondCount())
        {
            Ulvar.Instance.ShowPopup(
                "Max Daily Free Diamond",
                "This is the most of diamonds you can get daily, please try again tomorrow.",
                "OK");
            return;
        }

        trackClick();
        AdsManager.Instance.ShowRewardVideoAds(RewardType.Ruby, () => FreeDiamondVideo.Grant(diamonds));
    }

    public void OnClickFreeDiamonds() => OfferVideo(DataInstance.RewardDiamond, TrackingOnVideoAdsClickSongList);
}

/// <summary>What the free-diamond row shows.</summary>
public sealed class ItemFreeModel : ObservableModel
{
    public int RewardDiamond { get; set => Publish(ref field, value); }
}
