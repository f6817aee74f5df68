namespace Brightfall.Game;

/// <summary>A button that gives diamonds for a video, a few times a day.</summary>
public sealed class FreeDiamondsItem : Component
{
    public int FreeDiamond = 5;

    public void OnClickFreeDiamonds() => OfferVideo(TrackingVal.adsDiamondSongList);

    public void OnClickFreeDiamondsTopBar() => OfferVideo(TrackingVal.adsDiamondTopBar);

    protected override void OnEnable()
    {
        FreeDiamond = GameManager.Instance.GameConfigs.RewardFreeDiamond;
        // PENDING(ItemFreeModule): Owner.Get<ItemFreeModule>()'s DataInstance.RewardDiamond = FreeDiamond; without one, Log.Error("Still can't found Item Free module")
    }

    private void OfferVideo(string placement)
    {
        AudioEffectManager.Instance.PlayClickBtn();
        if (AdsManager.Instance.isMaxFreeDiamondCount())
        {
            Ulvar.Instance.ShowPopup(
                "Max Daily Free Diamond", "This is the most of diamonds you can get daily, please try again tomorrow.", "OK");
            return;
        }

        AnalyticService.Instance.CurrentPlacement = placement;
        MapNodes.TrackingOnVideoAdsClickSongList("");
        AdsManager.Instance.ShowRewardVideoAds(RewardType.Ruby, () => FreeDiamondVideo.Grant(FreeDiamond));
    }
}
