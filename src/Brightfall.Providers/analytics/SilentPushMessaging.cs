namespace Brightfall.Providers.Analytics;

/// <summary>Push messaging without a sender: it notes the subscription in the journal and receives nothing.</summary>
public sealed class SilentPushMessaging(Journal journal) : IPushMessaging
{
    public event Action<PushMessage>? MessageReceived { add { } remove { } }

    public event Action<string>? TokenReceived { add { } remove { } }

    public bool RegistersAtStart { get; set; }

    public void Subscribe(string topic) => journal.WriteProperty("messaging", "topic", topic);
}
