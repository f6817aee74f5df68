namespace Brightfall.Game;

/// <summary>Where the player stands in the daily-reward calendar.</summary>
public sealed class DailyRewardTracking
{
    /// <summary>The local time of the last claim, in ticks.</summary>
    public long timeOpen;
    public int currentClaimed;

    /// <summary>The calendar has been claimed to its end at least once.</summary>
    public bool isLoop;
}
