namespace Velbrook.Utils;

/// <summary>Carries notifications between components that don't know each other, within a time budget a frame.</summary>
public sealed class MessageBus : SingletonMono<MessageBus>
{
    private const float MAX_FRAME_TIME = 1 / 60f;

    private readonly Dictionary<MessageBusType, List<Action<Message>?>> listeners = new(50);
    private readonly Queue<Message> normalMSGs = new(25);
    private bool isInit;

    /// <summary>Queues a message for the next drain.</summary>
    public static void Annouce(Message message) => Instance.SendMessage(message, immidiately: false);

    public static void AnnouceHighPriorityMessage(Message message) => Instance.SendMessage(message, immidiately: true);

    /// <summary>Starts delivery, discarding what was queued. Subscriptions stay.</summary>
    public void Initialize()
    {
        normalMSGs.Clear();
        isInit = true;
    }

    public void Subscribe(MessageBusType type, Action<Message>? handler)
    {
        if (!listeners.TryGetValue(type, out var handlers))
        {
            listeners[type] = handlers = new(20);
        }

        handlers.Add(handler);
    }

    public void Unsubscribe(MessageBusType type, Action<Message>? handler) =>
        listeners.GetValueOrDefault(type)?.Remove(handler);

    public void SendMessage(Message message, bool immidiately = false)
    {
        if (immidiately)
        {
            DispatchMessage(message);
        }
        else
        {
            normalMSGs.Enqueue(message);
        }
    }

    public void DispatchMessage(Message message)
    {
        if (!listeners.TryGetValue(message.messageType, out var handlers))
        {
            return;
        }

        // The live list: a handler added meanwhile gets this message, and the one after a leaver misses it.
        for (int i = 0; i < handlers.Count; i++)
        {
            handlers[i]?.Invoke(message);
        }
    }

    protected override void OnStart() => Initialize();

    protected override void OnUpdate()
    {
        if (!isInit || normalMSGs.Count == 0)
        {
            return;
        }

        // The frame clock stands still within a frame, so the budget is measured on the host's.
        var stopwatch = App.Host.Calendar;
        long began = stopwatch.GetTimestamp();
        do
        {
            DispatchMessage(normalMSGs.Dequeue());
        }
        while (normalMSGs.Count > 0 && stopwatch.GetElapsedTime(began).TotalSeconds < MAX_FRAME_TIME);
    }
}
