namespace Brightfall.Providers.Sockets;

/// <summary>One connection to a server's namespace, over which named events carry bytes both ways.</summary>
/// <remarks>
/// Every event and handler runs inside <see cref="Deliver"/>, and none after disposal. A handler gets null in place
/// of the bytes when the server sent something else. A lost connection stays lost.
/// </remarks>
public interface IEventSocket : IDisposable
{
    event Action? Connected;

    event Action? Disconnected;

    /// <summary>The connection could not be made or was refused; carries the reason.</summary>
    event Action<string>? Failed;

    void On(string eventName, Action<byte[]?> handler);

    /// <summary>Starts connecting and returns at once.</summary>
    void Open();

    /// <summary>Sends an event, after all earlier ones and once the connection is made.</summary>
    void Emit(string eventName, byte[] payload, Action<byte[]?> onAcknowledged);

    /// <summary>Runs the handlers of everything that has arrived, in order, on the calling thread.</summary>
    void Deliver();
}
