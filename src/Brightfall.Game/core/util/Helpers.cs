/*
 * Runs the given delegate at once on the caller's thread with zero to four arguments, does nothing
 * when it is null, and lets an exception from the delegate reach the caller.
 */
namespace Brightfall.Game;

/// <summary>Calls a callback that the caller may have left out.</summary>
public static class Helpers
{
    public static void Callback(Action? action) => action?.Invoke();

    public static void CallbackWithValue<T>(Action<T>? action, T value) => action?.Invoke(value);

    public static void CallbackWithValue<T, T1>(Action<T, T1>? action, T value, T1 value1) => action?.Invoke(value, value1);

    public static void CallbackWithValue<T, T1, T2>(Action<T, T1, T2>? action, T value, T1 value1, T2 value2) =>
        action?.Invoke(value, value1, value2);

    public static void CallbackWithValue<T, T1, T2, T3>(
        Action<T, T1, T2, T3>? action, T value, T1 value1, T2 value2, T3 value3) =>
        action?.Invoke(value, value1, value2, value3);
}
