namespace Brightfall.Providers.Sockets;

/// <summary>The packet kinds of Socket.IO 0.9, by the digit that stands for each on the wire.</summary>
public enum LegacyPacketType
{
    Disconnect = 0,
    Connect = 1,
    Heartbeat = 2,
    Text = 3,
    Json = 4,
    Event = 5,
    Acknowledgement = 6,
    Error = 7,
    Noop = 8,
}
