/*
 * Fixed texts for the values that analytics parameters take. The text, not the constant's name, is
 * what tells two values apart, and the two can differ: adsDoubleReward is "DoubleCoin".
 */
namespace Velbrook.Wrax;

/// <summary>Parameter values for reward sources, song sources and ad placements.</summary>
public static class TrackingVal
{
    public const string premium_diamond = "Diamond";
    public const string shop_reward = "Shop";
    public const string reward_ad = "RewardedVideo";
    public const string CurrentPlacement = "";
    /// <summary>
    /// Song sources are in lower case, unlike the reward sources and ad placements, which matters
    /// to a comparison that respects case.
    /// </summary>
    public const string songInSongList = "songlist";
    public const string songInLevelUp = "levelup";
    public const string songInSearchResult = "search";
    public const string adsContinuePopup = "Continue";
    public const string adsDiamondTopBar = "Diamond_TopBar";
    public const string adsDiamondSongList = "Diamond_SongList";
    public const string adsDiamondSongResult = "Diamond_SongResult";
    public const string adsPlaySongTrial = "SongTrial";
    public const string adsRewardLevelUp = "LevelReward";
    public const string adsDoubleReward = "DoubleCoin";
    public const string adsRewardSongResult = "SongResult";
}
