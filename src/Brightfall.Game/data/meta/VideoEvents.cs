namespace Brightfall.Game;

/// <summary>Sends the analytics event of a press on a button that offers a video.</summary>
internal static class VideoEvents
{
    /// <summary>Also tells the events of the video that follows where it was asked for.</summary>
    public static void Clicked(string? placement, string song = "")
    {
        (AnalyticService.Instance.CurrentPlacement, AnalyticService.Instance.CurrentSong) = (placement, song);
        SongEvents.SendPlain(
            TrackingName.VideoAds_Click,
            (TrackingParams.ads_placement, placement),
            (TrackingParams.song_name, song),
            (TrackingParams.online, Network.IsReachable));
    }
}
