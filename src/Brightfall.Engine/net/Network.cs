namespace Brightfall.Engine.Net;

/// <summary>The way to the outside, and the embedded host that stands in for a server.</summary>
public static class Network
{
    /// <summary>A reserved name that is answered from the packed resources, without DNS or a socket.</summary>
    public const string EmbeddedHost = "content.brightfall.invalid";

    private static HttpClient? client;

    /// <summary>Any address on the game's own server. While that is the embedded host, the network counts as reachable.</summary>
    public static string? HomeUrl { get; set; }

    public static bool IsReachable => IsEmbedded(HomeUrl) || App.Host.IsNetworkUp();

    // Callers have time-outs of their own, counted in frames or seconds without progress.
    internal static HttpClient Client =>
        client ??= new HttpClient(App.Host.CreateHttpHandler()) { Timeout = Timeout.InfiniteTimeSpan };

    public static bool IsEmbedded(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Host == EmbeddedHost;

    internal static void Reset()
    {
        client?.Dispose();
        client = null;
        HomeUrl = null;
    }
}
