namespace Brightfall.Providers.Analytics;

/// <summary>Named values that can change without a new build. It calls back on the main thread, perhaps at once.</summary>
public interface IRemoteConfig
{
    /// <summary>The names of the active values, in the service's order; null before any have been activated.</summary>
    IReadOnlyList<string>? Keys { get; }

    void CheckDependencies(Action<DependencyStatus> done);

    /// <summary>Sets the JSON texts of the keys that the active values lack.</summary>
    void SetDefaults(IReadOnlyDictionary<string, string> values);

    /// <summary>Fetches the values, unless those fetched before are younger than <paramref name="maxAge"/>.</summary>
    void Fetch(TimeSpan maxAge, Action<FetchResult> done);

    /// <summary>Makes the fetched values the active ones.</summary>
    void Activate();

    /// <summary>A value as JSON text, so a string comes with its quotes; empty for an unknown key.</summary>
    string GetJson(string key);
}
