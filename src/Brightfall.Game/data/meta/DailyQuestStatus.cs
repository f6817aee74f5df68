namespace Brightfall.Game;

/// <summary>Where a quest, or the day's whole set, stands.</summary>
public enum DailyQuestStatus
{
    Running = 0,

    /// <summary>The target is reached and the reward waits.</summary>
    Finished = 1,
    Claimed = 2,

    /// <summary>Its tier is not open yet.</summary>
    Lock = 3,
}
