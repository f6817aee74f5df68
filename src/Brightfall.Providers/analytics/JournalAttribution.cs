namespace Brightfall.Providers.Analytics;

/// <summary>Attribution that stays on this machine, as lines of the journal.</summary>
public sealed class JournalAttribution(Journal journal) : IAttribution
{
    private const string Destination = "attribution";

    public void Start(string developerKey, string appId) => journal.WriteProperty(Destination, "app_id", appId);

    public void LoadConversionData(string receiverName)
    {
        // No campaign stands behind a local installation, so nothing arrives.
    }

    public void TrackLaunch() => journal.WriteEvent(Destination, "launch", null);

    public void TrackEvent(string name, IReadOnlyDictionary<string, string> values) =>
        journal.WriteEvent(
            Destination, name, values.Select(pair => new KeyValuePair<string, object?>(pair.Key, pair.Value)));
}
