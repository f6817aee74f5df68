namespace Brightfall.Game;

/// <summary>How often one kind of automatic popup has been shown.</summary>
public sealed class UserPopupTracking
{
    public DailyPopupType Type;
    public int LifetimeCount;
    public int SessionCount;
    public int Interval;
}
