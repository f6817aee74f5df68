namespace Brightfall.Providers.Analytics;

/// <summary>A service that pushes messages to the devices subscribed to a topic.</summary>
public interface IPushMessaging
{
    event Action<PushMessage>? MessageReceived;

    /// <summary>Carries this device's registration token, which is a secret.</summary>
    event Action<string>? TokenReceived;

    bool RegistersAtStart { get; set; }

    void Subscribe(string topic);
}
