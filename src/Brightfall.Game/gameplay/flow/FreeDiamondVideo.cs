namespace Brightfall.Game;

/// <summary>The reward for a video watched for diamonds, and what the player is told when there is none.</summary>
internal static class FreeDiamondVideo
{
    public const string Unavailable = "Ad was unable to show. Please try again later";
    public const string LimitReached = "Max free Diamonds reached. Please try again later";

    public static void Grant() => Grant(GameManager.Instance.GameConfigs.RewardFreeDiamond);

    public static void Grant(int diamonds)
    {
        PlayerDataService.Instance.SetPlayerRubyPlus(diamonds);
        AdsManager.Instance.plusCountFreeDiamond();

        // Counting does not mark the profile, and the diamonds have just been written.
        PlayerDataService.Instance.GetPlayerData().NeedSave();
        PlayerDataService.Instance.ForceSave(false, true);
        MessageBus.Annouce(new Message(MessageBusType.UserDataChanged));
    }
}
