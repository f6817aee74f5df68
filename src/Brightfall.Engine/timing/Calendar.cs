namespace Brightfall.Engine.Timing;

/// <summary>The date and time of day, as the host tells them.</summary>
public static class Calendar
{
    public static DateTime Now => DateTime.SpecifyKind(App.Host.Calendar.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => App.Host.Calendar.GetUtcNow().UtcDateTime;
}
