namespace Brightfall.Providers.Analytics;

/// <summary>Analytics that stay on this machine, as lines of the journal under one destination's name.</summary>
public sealed class JournalAnalytics(Journal journal, string destination) : IAnalytics
{
    public bool CollectionEnabled { get; set; } = true;

    public void LogEvent(string name, IEnumerable<KeyValuePair<string, object?>>? parameters)
    {
        if (CollectionEnabled)
        {
            journal.WriteEvent(destination, name, parameters);
        }
    }

    public void SetUserProperty(string name, string value)
    {
        if (CollectionEnabled)
        {
            journal.WriteProperty(destination, name, value);
        }
    }
}
