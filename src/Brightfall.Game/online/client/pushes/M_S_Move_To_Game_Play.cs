/*
 * Announces on the message bus that a room goes over to gameplay, whichever room it is, with the
 * room's state attached.
 */
using Velbrook.server.protobuf.Battle.Dataclass;

namespace Brightfall.Game;

/// <summary>The room leaves its lobby for the round.</summary>
public sealed class M_S_Move_To_Game_Play : M_S_Base
{
    public string room_id = "";
    public string extra = "";
    public RoomServerData? room;

    public M_S_Move_To_Game_Play()
    {
    }

    public M_S_Move_To_Game_Play(ANNOUCERoomMoveToGameplay body)
    {
        room_id = body.RoomId;
        extra = body.Extra;
        room = new RoomServerData(body.Room);
    }

    public M_S_Move_To_Game_Play(M_S_Move_To_Game_Play other)
    {
        room_id = other.room_id;
        extra = other.extra;
        // The copy shares the room object, so a change made through one shows in the other.
        room = other.room;
    }

    public override void Process() => Announce(MessageBusType.Evt_Room_MoveTo_Gameplay);
}
