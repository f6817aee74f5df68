/*
 * Runs each download as a coroutine on a single object that survives scene changes. Watch polls
 * the request, reports its progress and ends in one of two ways: it cancels and calls fail, or it
 * hands the finished request to Complete, which sorts success from error.
 */
namespace Brightfall.Game;

/// <summary>Downloads files under a watchdog that counts seconds without progress. Nothing is retried.</summary>
public sealed partial class AssetDownloader : Component
{
    private const float PollSeconds = 0.1f;
    private const float DefaultTimeout = 15;

    private static AssetDownloader? instance;

    /// <summary>
    /// The static reference can outlast its component, so a dead instance is replaced on the next
    /// access.
    /// </summary>
    public static AssetDownloader Instance =>
        instance is { IsAlive: true } ? instance : instance = new SceneObject("AssetDownloader").Add<AssetDownloader>();

    /// <summary>The last segment of a URL with its slash; the whole of a URL that has none.</summary>
    public static string ExtractFileNameFromURL(string? url) =>
        string.IsNullOrEmpty(url) ? "" : url[Math.Max(0, url.LastIndexOf('/'))..];

    public void DownloadAsset(
        string? url,
        Action<float>? progress,
        Action<string>? fail,
        Action<HttpCall>? finished,
        float timeout = DefaultTimeout)
    {
        StartRoutine(Watch(HttpCall.Get(url), progress, fail, Complete, timeout));

        void Complete(HttpCall request)
        {
            if (request.Error is null)
            {
                finished?.Invoke(request);
            }
            else
            {
                fail?.Invoke($"{request.Error}\nurl: {request.Url}");
            }
        }
    }

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    private static IEnumerator<Wait> Watch(
        HttpCall request, Action<float>? progress, Action<string>? fail, Action<HttpCall> complete, float timeout)
    {
        float lastProgress = 0;
        float lastMoved = Clock.RealTime;
        while (!request.IsDone)
        {
            progress?.Invoke(request.Progress);
            // Only progress beyond the highest value so far restarts the clock. With a timeout of
            // 15, a download that gains a little every 10 seconds may run on for minutes.
            if (request.Progress > lastProgress)
            {
                (lastProgress, lastMoved) = (request.Progress, Clock.RealTime);
            }

            if (Clock.RealTime - lastMoved >= timeout)
            {
                // Leaving here skips complete, so the caller hears of the timeout only through
                // fail.
                request.Cancel();
                fail?.Invoke("Request timed out");
                yield break;
            }

            yield return Wait.RealSeconds(PollSeconds);
        }

        // Even a request that is done at once waits a frame, so complete does not run within the
        // call that started it.
        yield return Wait.Frame;
        complete(request);
    }
}
