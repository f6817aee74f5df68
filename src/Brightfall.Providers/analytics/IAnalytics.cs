namespace Brightfall.Providers.Analytics;

/// <summary>A service that counts what players do.</summary>
public interface IAnalytics
{
    /// <summary>While this is off, events and properties are dropped.</summary>
    bool CollectionEnabled { get; set; }

    /// <summary>The values are texts, numbers or truth values. The map is neither changed nor kept.</summary>
    void LogEvent(string name, IEnumerable<KeyValuePair<string, object?>>? parameters);

    void SetUserProperty(string name, string value);
}
