namespace Brightfall.Providers.Analytics;

/// <summary>A service that tells where players came from.</summary>
public interface IAttribution
{
    void Start(string developerKey, string appId);

    /// <summary>Asks for the campaign behind this installation, to be handed to the scene object of that name.</summary>
    void LoadConversionData(string receiverName);

    void TrackLaunch();

    void TrackEvent(string name, IReadOnlyDictionary<string, string> values);
}
