namespace Brightfall.Game;

/// <summary>Whether a day's reward is still to come, waits, or has been taken.</summary>
public enum DailyRewardStatus
{
    NOT_CLAIM = 0,
    CLAIMABLE = 1,
    CLAIMED = 2,
}
