namespace Brightfall.Game;

/// <summary>Something that the server pushed; its field names are also the older client's JSON keys.</summary>
public abstract class M_S_Base
{
    /// <summary>Acts on the message; runs once, right after it has been read.</summary>
    public abstract void Process();

    protected void Announce(MessageBusType type) => MessageBus.Annouce(new Message(type, this));

    protected static bool IsCurrentRoom(string roomId) =>
        !string.IsNullOrEmpty(roomId) && roomId == RyxNetworkManager.Instance.RoomId;

    /// <summary>Announces a message of the player's room, and logs one that is late from an earlier room.</summary>
    protected void AnnounceInRoom(MessageBusType type, string roomId)
    {
        if (IsCurrentRoom(roomId))
        {
            Announce(type);
        }
        else
        {
            var current = RyxNetworkManager.Instance.RoomId;
            Log.Error($"{GetType().Name} Ignore because not in newest user room:{roomId},{current}");
        }
    }
}
