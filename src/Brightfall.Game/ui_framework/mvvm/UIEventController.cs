/*
 * Keeps one combined delegate per event name and calls its listeners one by one when the event is
 * triggered. Adding and removing first check the handler's type against the listeners already
 * there, and throw a ListenerException if they differ. Each TriggerEvent overload wraps its
 * arguments in a call and hands it to Trigger, which does the work for every argument count.
 */
namespace Morvanti;

/// <summary>Routes named events to their listeners, all of which must have one signature.</summary>
public sealed class UIEventController
{
    public Dictionary<string, Delegate?> Routers { get; set; } = [];

    /// <summary>The events that <see cref="Cleanup"/> keeps.</summary>
    public List<string> PermanentEvents { get; set; } = [];

    public bool ContainsEvent(string eventType) => Routers.ContainsKey(eventType);

    /// <summary>
    /// Marking a name twice does no harm, since Cleanup treats the list as a set.
    /// </summary>
    public void MarkAsPermanent(string eventType) => PermanentEvents.Add(eventType);

    public void Cleanup() => Routers.Keys.Except(PermanentEvents).ToList().ForEach(name => Routers.Remove(name));

    /// <summary>The handler is an <see cref="Action"/> of up to four arguments.</summary>
    public void AddEventListener(string eventType, Delegate handler)
    {
        // Must come first: it creates the entry that the next line reads, and throws before
        // anything is combined if the types differ.
        OnListenerAdding(eventType, handler);
        Routers[eventType] = Delegate.Combine(Routers[eventType], handler);
    }

    public void RemoveEventListener(string eventType, Delegate handler)
    {
        OnListenerRemoving(eventType, handler);
        // Takes out the last matching occurrence only, so a handler added twice still runs once.
        // An unknown handler of the right type changes nothing.
        Routers[eventType] = Delegate.Remove(Routers[eventType], handler);
        OnListenerRemoved(eventType);
    }

    public void TriggerEvent(string eventType) => Trigger<Action>(eventType, listener => listener());

    public void TriggerEvent<T>(string eventType, T arg1) => Trigger<Action<T>>(eventType, listener => listener(arg1));

    public void TriggerEvent<T1, T2>(string eventType, T1 arg1, T2 arg2) =>
        Trigger<Action<T1, T2>>(eventType, listener => listener(arg1, arg2));

    public void TriggerEvent<T1, T2, T3>(string eventType, T1 arg1, T2 arg2, T3 arg3) =>
        Trigger<Action<T1, T2, T3>>(eventType, listener => listener(arg1, arg2, arg3));

    public void TriggerEvent<T1, T2, T3, T4>(string eventType, T1 arg1, T2 arg2, T3 arg3, T4 arg4) =>
        Trigger<Action<T1, T2, T3, T4>>(eventType, listener => listener(arg1, arg2, arg3, arg4));

    private static ListenerException Inconsistent(
        string eventType, Delegate current, Delegate given, string verb, string done) =>
        new($"Attempting to {verb} listener with inconsistent signature for event type {eventType}. Current listeners have "
            + $"type {current.GetType().Name} and listener being {done} has type {given.GetType().Name}");

    private void OnListenerAdding(string eventType, Delegate listenerBeingAdded)
    {
        Routers.TryAdd(eventType, null);
        // The types must be identical: after an Action<int>, an Action<string> is refused. An
        // entry that is still null takes any type.
        if (Routers[eventType] is { } listeners && listeners.GetType() != listenerBeingAdded.GetType())
        {
            throw Inconsistent(eventType, listeners, listenerBeingAdded, "add", "added");
        }
    }

    private void OnListenerRemoving(string eventType, Delegate listenerBeingRemoved)
    {
        if (!Routers.TryGetValue(eventType, out var listeners))
        {
            throw new ListenerException(
                $"Attempting to remove listener for type \"{eventType}\" but Messenger doesn't know about this event type.");
        }

        if (listeners is null)
        {
            throw new ListenerException(
                $"Attempting to remove listener with for event type \"{eventType}\" but current listener is null.");
        }

        if (listeners.GetType() != listenerBeingRemoved.GetType())
        {
            throw Inconsistent(eventType, listeners, listenerBeingRemoved, "remove", "removed");
        }
    }

    private void OnListenerRemoved(string eventType)
    {
        // Delegate.Remove returns null when the last listener goes. Dropping the entry makes
        // ContainsEvent false and lets the next listener bring another signature.
        if (Routers[eventType] is null)
        {
            Routers.Remove(eventType);
        }
    }

    private void Trigger<TListener>(string eventType, Action<TListener> call)
    {
        // The invocation list is an array of its own, so listeners may add or remove others during
        // the call; that counts from the next trigger. An unknown event gives an empty loop.
        foreach (var listener in Routers.GetValueOrDefault(eventType)?.GetInvocationList() ?? [])
        {
            // This check stands outside the try, so a mismatch reaches the caller: triggering with
            // an int fails on an Action<string>.
            if (listener is not TListener fitting)
            {
                throw new EventException($"TriggerEvent {eventType} error: types of parameters are not match.");
            }

            // Each listener has its own try, so one that throws is logged and the rest still run.
            try
            {
                call(fitting);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
