namespace Brightfall.Game;

/// <summary>The reward for a video watched for diamonds, and what the player is told when there is none.</summary>
internal static class FreeDiamondVideo
{
    public const string Unavailable = "Ad was unable to show. Please try again later";
    public const string LimitReached = "Max free Diamonds reached. Please try again later";

    public static void Grant()
    {
        PlayerDataService.Instance.SetPlayerRubyPlus(GameManager.Instance.GameConfigs.RewardFreeDiamond);
        AdsManager.Instance.plusCountFreeDiamond();
        PlayerDataService.Instance.ForceSave(false, true);
        MessageBus.Annouce(new Message(MessageBusType.UserDataChanged));
    }
}
