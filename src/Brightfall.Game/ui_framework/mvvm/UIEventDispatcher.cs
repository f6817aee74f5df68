/*
 * Forwards static calls to one shared controller, so that senders and listeners need no reference
 * to each other. Its rules and exceptions reach the caller unchanged.
 */
namespace Morvanti;

/// <summary>The way to the one <see cref="UIEventController"/> that the whole game shares.</summary>
public static class UIEventDispatcher
{
    /// <summary>
    /// Created on first read. Assigning another controller leaves the listeners of the old one
    /// behind, as they are stored in the instance.
    /// </summary>
    public static UIEventController Controller { get => field ??= new UIEventController(); set; }

    public static void MarkAsPermanent(string eventType) => Controller.MarkAsPermanent(eventType);

    public static void Cleanup() => Controller.Cleanup();

    public static void AddEventListener(string eventType, Delegate handler) =>
        Controller.AddEventListener(eventType, handler);

    public static void RemoveEventListener(string eventType, Delegate handler) =>
        Controller.RemoveEventListener(eventType, handler);

    public static void TriggerEvent(string eventType) => Controller.TriggerEvent(eventType);

    /// <summary>
    /// T is the argument's compile-time type unless given: an int held in an object variable looks
    /// for Action&lt;object&gt;, not Action&lt;int&gt;.
    /// </summary>
    public static void TriggerEvent<T>(string eventType, T arg1) => Controller.TriggerEvent(eventType, arg1);

    public static void TriggerEvent<T1, T2>(string eventType, T1 arg1, T2 arg2) =>
        Controller.TriggerEvent(eventType, arg1, arg2);

    public static void TriggerEvent<T1, T2, T3>(string eventType, T1 arg1, T2 arg2, T3 arg3) =>
        Controller.TriggerEvent(eventType, arg1, arg2, arg3);

    public static void TriggerEvent<T1, T2, T3, T4>(string eventType, T1 arg1, T2 arg2, T3 arg3, T4 arg4) =>
        Controller.TriggerEvent(eventType, arg1, arg2, arg3, arg4);
}
