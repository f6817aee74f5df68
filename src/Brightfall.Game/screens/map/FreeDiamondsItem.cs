/*
 * Offers a video for a configured number of diamonds through two click handlers, which differ only
 * in the tracking callback they pass, and gives the same number to the ItemFreeModule on its
 * object each time it is enabled.
 */
namespace Brightfall.Game;

/// <summary>A button that gives diamonds for a video, a few times a day.</summary>
public sealed class FreeDiamondsItem : Component
{
    /// <summary>
    /// The 5 holds only until the first enable, which replaces it with the configured reward.
    /// </summary>
    public int FreeDiamond = 5;

    public void OnClickFreeDiamonds() =>
        ItemFreeModule.OfferVideo(FreeDiamond, ItemFreeModule.TrackingOnVideoAdsClickSongList);

    public void OnClickFreeDiamondsTopBar() =>
        ItemFreeModule.OfferVideo(FreeDiamond, ItemFreeModule.TrackingVideoAdsClickTopbar);

    protected override void OnEnable()
    {
        FreeDiamond = GameManager.Instance.GameConfigs.RewardFreeDiamond;
        if (Owner.Get<ItemFreeModule>() is { } module)
        {
            module.DataInstance.RewardDiamond = FreeDiamond;
        }
        else
        {
            Log.Error("Still can't found Item Free module");
        }
    }
}
