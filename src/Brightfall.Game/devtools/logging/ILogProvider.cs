namespace Pyne.GMConsole;

/// <summary>Where <see cref="GMLogger"/> sends its lines, once formatted.</summary>
public interface ILogProvider
{
    /// <param name="sender">"[" + the sender + "] ", or empty when the format leaves it out.</param>
    /// <param name="group">The source given with the value, or empty.</param>
    /// <param name="meta">What goes before the message: the sender, the level and the time, as the format has them.</param>
    /// <param name="callStack">One line a frame, from the caller on; empty unless <see cref="GMLogger.stackTrace"/> is on.</param>
    void Log(GMLogger.LogType type, string sender, string group, string message, string meta, string callStack);
}
