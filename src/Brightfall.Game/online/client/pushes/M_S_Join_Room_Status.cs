/*
 * Turns a join-status push into a bus announcement that carries the room as the server sent it.
 */
using Velbrook.server.protobuf.Battle.Dataclass;

namespace Brightfall.Game;

/// <summary>A player has joined or left the room.</summary>
public sealed class M_S_Join_Room_Status : M_S_Base
{
    public string room_id = "";
    public string extra = "";
    public RoomServerData? room;

    public M_S_Join_Room_Status()
    {
    }

    public M_S_Join_Room_Status(ANNOUCERoomJoinStatus body)
    {
        room_id = body.RoomId;
        extra = body.Extra;
        room = new RoomServerData(body.Room);
    }

    public M_S_Join_Room_Status(M_S_Join_Room_Status other)
    {
        room_id = other.room_id;
        extra = other.extra;
        room = other.room;
    }

    /// <summary>
    /// Announced without comparing room_id to the current room, so listeners also get the news of
    /// other rooms.
    /// </summary>
    public override void Process() => Announce(MessageBusType.Evt_Room_Join_Status);
}
