namespace Brightfall.Playtest;

/// <summary>The card that stands in for a video and for an interstitial, and a banner.</summary>
internal sealed class HouseAdLeg : ITourLeg
{
    public void Walk(Tour tour)
    {
        using var game = GameRig.StartManagers();
        var ads = AdHelper.Instance!;

        AdsManager.Instance.ShowRewardVideoAds(RewardType.Ruby, null);
        tour.Shoot(game, "ad-video", settle: 1.3f);
        game.Click("House ad/close");

        AdsManager.Instance.ShowFullAds(null, null);
        tour.Shoot(game, "ad-interstitial");
        game.Click("House ad/close");

        ads.ShowBannerAds(RewardType.Custom, AdsBannerPosition.BOTTOM, null, null);
        tour.Shoot(game, "ad-banner");
    }
}
