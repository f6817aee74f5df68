namespace Brightfall.Game;

/// <summary>The kinds of request, by the code that names each on the wire.</summary>
public enum RequestType
{
    None = 0,
    Ping = 2,
    Login = 10,
    JoinRoom = 11,
    LeaveRoom = 12,
    SyncReadyToPlay = 13,
    MoveToGameplay = 14,
    SyncUserBehavior = 15,
    PlayerDie = 16,
    JoinRoom_Replay = 17,
    Room_Info = 18,
    Viewer_Another = 101,
    ChatInRoom = 1001,
    CreateRoom = 2001,
    JoinSpecificRoom = 2002,
}
