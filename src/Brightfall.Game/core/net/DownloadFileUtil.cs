/*
 * Fetches a URL over several frames and hands the finished HttpCall to a callback. OnDownloadFile
 * packs its arguments into a Download and starts OnDownloadFileRoutine, which answers from
 * ResourceLoaderManager's store if it can and otherwise sends a request and waits on
 * PollUntilDoneOrStalled. A request that ends with an error goes to RetryAttempDownloadFile, which
 * starts the routine again with a higher count or answers null.
 */
namespace Velbrook.Utils;

/// <summary>Downloads a URL with retries, giving an attempt up when it stalls for a number of frames.</summary>
public sealed class DownloadFileUtil : SingletonMono<DownloadFileUtil>
{
    private const int StalledPollsPerTimeoutUnit = 10;
    private const int StalledPollsBetweenPauses = 20;
    private const float PauseSeconds = 0.05f;

    /// <summary>
    /// Answers with a request that succeeded, or with null after 1 + <paramref name="maxRetry"/> attempts.
    /// </summary>
    public void OnDownloadFile(
        string? url,
        Action<HttpCall?>? resultCallback,
        Action<float>? processCallback = null,
        float secondTimeout = 10,
        bool isCacheWWW = false,
        int maxRetry = 3,
        float wait = 0)
    {
        if (string.IsNullOrEmpty(url))
        {
            resultCallback?.Invoke(null);
            return;
        }

        var download = new Download(
            url, resultCallback, processCallback, secondTimeout < 0 ? 1 : secondTimeout, isCacheWWW, maxRetry);
        StartRoutine(OnDownloadFileRoutine(download, retryCount: 0, wait));
    }

    protected override void OnStart() => Owner.GetOrAdd<GlobalData>();

    private static IEnumerator<Wait> PollUntilDoneOrStalled(HttpCall request, Download download)
    {
        float cachePercent = 0;
        int unDownLoadStep = 0;
        int freezeTime = 0;
        while (!request.IsDone)
        {
            float progress = request.Progress;
            bool stalled = progress == cachePercent;
            cachePercent = progress;
            unDownLoadStep = stalled ? unDownLoadStep + 1 : 0;
            // The limit counts polls, not clock time: a SecondTimeout of 5 allows 50, so the 51st
            // poll in a row with unchanged progress cancels. Any change of progress starts the
            // count again.
            if (unDownLoadStep > download.SecondTimeout * StalledPollsPerTimeoutUnit)
            {
                request.Cancel();
                yield break;
            }

            download.OnProgress?.Invoke(progress);
            // Progress does not reset freezeTime, so every 21st stalled poll adds a pause, whether
            // or not they came in a row.
            if (stalled && ++freezeTime > StalledPollsBetweenPauses)
            {
                freezeTime = 0;
                yield return Wait.Seconds(PauseSeconds);
            }

            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> OnDownloadFileRoutine(Download download, int retryCount, float wait)
    {
        if (wait > 0)
        {
            yield return Wait.Seconds(wait);
        }

        // Looked up after the wait and again on each retry, so a request that another download
        // stored meanwhile is used.
        if (ResourceLoaderManager.Instance.GetWWW(download.Url) is { } stored)
        {
            download.OnResult?.Invoke(stored);
            download.OnProgress?.Invoke(1);
            yield break;
        }

        var request = HttpCall.Get(download.Url);
        yield return Wait.For(PollUntilDoneOrStalled(request, download));
        if (request.Error is not null)
        {
            RetryAttempDownloadFile(download, retryCount);
            yield break;
        }

        // Stored before the callback runs, so that a callback which cannot use the content can
        // still drop it with ClearWWW.
        if (download.KeepsRequest)
        {
            ResourceLoaderManager.Instance.AddWWW(download.Url, request);
        }

        download.OnResult?.Invoke(request);
    }

    private void RetryAttempDownloadFile(Download download, int retryCount)
    {
        if (retryCount < download.MaxRetry)
        {
            StartRoutine(OnDownloadFileRoutine(download, retryCount + 1, wait: 0));
        }
        else
        {
            download.OnResult?.Invoke(null);
        }
    }

    private sealed record Download(
        string Url,
        Action<HttpCall?>? OnResult,
        Action<float>? OnProgress,
        float SecondTimeout,
        bool KeepsRequest,
        int MaxRetry);
}
