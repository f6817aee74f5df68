namespace Brightfall.Game;

/// <summary>Sends the analytics events that are about the session's song.</summary>
internal static class SongEvents
{
    private static string SongName => GameManager.Instance.SessionData.song.name;

    /// <summary>Sends an event with the song's name and any further parameters.</summary>
    public static void Send(string eventName, params (string Key, object? Value)[] parameters) =>
        SendPlain(eventName, [(TrackingParams.song_name, SongName), .. parameters]);

    public static void SendPlain(string eventName, params (string Key, object? Value)[] parameters) =>
        AnalyticService.Instance.LogEvent(eventName, parameters.Length == 0 ? null : parameters.ToDictionary());

    /// <summary>Tells the events of the ad that follows where it was asked for.</summary>
    public static void SetAdPlacement(string placement)
    {
        AnalyticService.Instance.CurrentPlacement = placement;
        AnalyticService.Instance.CurrentSong = SongName;
    }

    public static void VideoClicked(string placement)
    {
        SetAdPlacement(placement);
        Send(
            TrackingName.VideoAds_Click,
            (TrackingParams.ads_placement, placement),
            (TrackingParams.online, Network.IsReachable));
    }
}
