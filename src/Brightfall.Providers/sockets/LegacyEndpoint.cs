using System.Text.Json;

namespace Brightfall.Providers.Sockets;

/// <summary>One named channel of a <see cref="LegacySocket"/>, through which JSON goes to the server.</summary>
public sealed class LegacyEndpoint(LegacySocket socket, string name)
{
    /// <summary>Sends an event with one argument. The acknowledgement arrives on the socket's thread.</summary>
    public void Emit(string eventName, string argumentJson, Action<LegacyPacket> onAcknowledged)
    {
        var data = $$"""{"name":{{JsonSerializer.Serialize(eventName)}},"args":[{{argumentJson}}]}""";

        // The plus asks for the handler's own answer in place of a bare receipt.
        socket.Send(new LegacyPacket(LegacyPacketType.Event, socket.Expect(onAcknowledged) + "+", name, data));
    }

    public void SendJson(string json) => socket.Send(new LegacyPacket(LegacyPacketType.Json, "", name, json));
}
