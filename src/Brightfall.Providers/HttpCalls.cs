using Brightfall.Engine.Net;
using Brightfall.Engine.Timing;

namespace Brightfall.Providers;

/// <summary>Turns the engine's polled requests into callbacks with a time limit.</summary>
internal static class HttpCalls
{
    /// <summary>The seconds that a service has to answer in full.</summary>
    private const float Timeout = 10;

    /// <summary>Calls back once, on the main thread. Silence ends as a cancelled request, which has an error.</summary>
    public static void WhenDone(this HttpCall call, Action<HttpCall> done)
    {
        float deadline = Clock.RealTime + Timeout;
        Poll();

        void Poll()
        {
            if (!call.IsDone && Clock.RealTime >= deadline)
            {
                call.Cancel();
            }

            if (call.IsDone)
            {
                done(call);
            }
            else
            {
                DelayedCall.After(0, Poll);
            }
        }
    }

    /// <summary>An address under a base, with exactly one slash between them.</summary>
    public static string Join(string baseUrl, string path) => $"{baseUrl.TrimEnd('/')}/{path.TrimStart('/')}";
}
