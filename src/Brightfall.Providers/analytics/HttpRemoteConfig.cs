/*
 * Keeps remote values in two stages, fetched and active, over a set of defaults. Fetch fills only
 * the first stage, and nothing a reader sees changes until Activate copies the reference across.
 * GetJson then looks in the active values and falls back to the defaults.
 */
using System.Text.Json.Nodes;
using Brightfall.Engine.Net;
using Brightfall.Engine.Timing;

namespace Brightfall.Providers.Analytics;

/// <summary>A remote configuration that is one JSON object at a web address.</summary>
public sealed class HttpRemoteConfig(string url) : IRemoteConfig
{
    private static readonly TimeSpan ThrottleTime = TimeSpan.FromMinutes(1);

    private IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    private JsonObject? fetched;
    private JsonObject? active;
    private DateTime fetchedAt;
    private DateTime throttledUntil;
    private bool fetching;

    public IReadOnlyList<string>? Keys => active?.Select(member => member.Key).ToList();

    public void CheckDependencies(Action<DependencyStatus> done) =>
        done(string.IsNullOrEmpty(url) ? DependencyStatus.UnavailableOther : DependencyStatus.Available);

    public void SetDefaults(IReadOnlyDictionary<string, string> values) => defaults = values;

    public void Fetch(TimeSpan maxAge, Action<FetchResult> done)
    {
        // The order matters: a running request comes first, then values that are young enough,
        // which are served even while throttled. A maxAge of zero always passes the second test
        // by.
        if (fetching)
        {
            done(new FetchResult(FetchStatus.Pending));
        }
        else if (fetched is not null && Calendar.UtcNow - fetchedAt < maxAge)
        {
            done(new FetchResult(FetchStatus.Success, fetchedAt));
        }
        else if (Calendar.UtcNow < throttledUntil)
        {
            done(new FetchResult(FetchStatus.Throttled, throttledUntil));
        }
        else
        {
            fetching = true;
            // Receive runs before the callback and clears the flag, so the callback may fetch
            // again.
            HttpCall.Get(url).WhenDone(call => done(Receive(call)));
        }
    }

    public void Activate() => active = fetched;

    /// <summary>
    /// A key that is present with a JSON null yields "null", and not its default.
    /// </summary>
    public string GetJson(string key) => active is not null && active.TryGetPropertyValue(key, out var value)
        ? value?.ToJsonString() ?? "null"
        : defaults.GetValueOrDefault(key, "");

    private FetchResult Receive(HttpCall call)
    {
        fetching = false;
        if (call.Error?.StartsWith("429", StringComparison.Ordinal) == true)
        {
            throttledUntil = Calendar.UtcNow + ThrottleTime;
            return new FetchResult(FetchStatus.Throttled, throttledUntil);
        }

        // A failure leaves the earlier values and their time as they were, so they can still be
        // activated.
        if (call.Error is not null || LooseJson.Parse(call.Text) is not JsonObject values)
        {
            return new FetchResult(FetchStatus.Error);
        }

        (fetched, fetchedAt) = (values, Calendar.UtcNow);
        return new FetchResult(FetchStatus.Success, fetchedAt);
    }
}
