namespace Brightfall.Game;

/// <summary>Where the player stands in the daily-reward calendar.</summary>
public sealed class DailyRewardTracking
{
    /// <summary>The local time of the last claim, in ticks.</summary>
    public long timeOpen;
    public int currentClaimed;

    /// <summary>The calendar has been claimed to its end at least once.</summary>
    public bool isLoop;

    /// <summary>The time left until one second into the day after the last claim; zero or less when a reward waits.</summary>
    public TimeSpan TimeToNextClaim() => new DateTime(timeOpen).Date.AddDays(1).AddSeconds(1) - Calendar.Now;

    public bool IsReady() => TimeToNextClaim() <= TimeSpan.Zero;
}
