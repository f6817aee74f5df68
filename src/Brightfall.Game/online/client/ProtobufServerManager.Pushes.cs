/*
 * Receives the messages that the battle server sends unasked and turns them into game records.
 * ListenForPushes ties each event number to a handler. Most handlers let Read decode and log the
 * envelope, pick the one body they expect, and pass it to Process, which builds the record and
 * runs it. Handlers are static and keep no state between pushes.
 */
using Brightfall.Providers.Sockets;
using Velbrook.server.protobuf.Battle.Dataclass;

namespace Brightfall.Game;

public sealed partial class ProtobufServerManager
{
    /// <summary>
    /// Connect calls this before opening the socket, so the handlers are in place when the first
    /// push arrives.
    /// </summary>
    private static void ListenForPushes(IEventSocket socket)
    {
        socket.On("1000", OnHasError);
        socket.On("201", OnJoin_Room_Status);
        socket.On("202", OnMove_To_Game_Play);
        socket.On("203", OnSync_Room_Status);
        socket.On("204", OnRoom_Error_To_Play);
        socket.On("205", OnReady_Play_Room);
        socket.On("206", OnFinish);
        socket.On("207", OnSyncUserBehavior);
        socket.On("208", OnChat_Room);
        socket.On("209", OnKickOff_Room);
    }

    /// <summary>
    /// The payload is neither decoded nor logged; the arrival alone triggers the record.
    /// </summary>
    private static void OnHasError(byte[]? bytes) => new M_S_HasError().Process();

    private static void OnJoin_Room_Status(byte[]? bytes)
    {
        BattleDebugLog.Note("***RECEIVE message OnJoin_Room_Status");

        // The only push that is dropped without a word.
        if (Read(bytes, Received(nameof(OnJoin_Room_Status)))?.AnRoomJoinStatus is { } body)
        {
            new M_S_Join_Room_Status(body).Process();
        }
    }

    private static void OnMove_To_Game_Play(byte[]? bytes) => Process(
        Read(bytes, Received(nameof(OnMove_To_Game_Play)))?.AnRoomMoveToGplay, body => new M_S_Move_To_Game_Play(body));

    private static void OnSync_Room_Status(byte[]? bytes) => Process(
        Read(bytes, Received(nameof(OnSync_Room_Status)))?.AnRoomSyncStatus, body => new M_S_Sync_Room_Status(body));

    private static void OnRoom_Error_To_Play(byte[]? bytes) => Process(
        Read(bytes, Received(nameof(OnRoom_Error_To_Play)))?.AnRoomErrorToPlay,
        body => new M_S_Room_Error_To_Play(body));

    /// <summary>
    /// The first line is logged even with the debug switch off, unlike the data line from Read.
    /// </summary>
    private static void OnReady_Play_Room(byte[]? bytes)
    {
        Log.Error("***receive message OnReady_Play_Room from server");
        Process(Read(bytes, "***data: ")?.AnRoomReadyToPlay, body => new M_S_Ready_Play_Room(body));
    }

    private static void OnFinish(byte[]? bytes)
    {
        BattleDebugLog.Note("***receive message OnFinish from server");
        Process(Read(bytes, "data: ")?.AnRoomFinish, body => new M_S_Finish(body));
    }

    /// <summary>
    /// The null prefix keeps these pushes out of the debug log.
    /// </summary>
    private static void OnSyncUserBehavior(byte[]? bytes) =>
        Process(Read(bytes, debugPrefix: null)?.AnSyncBehaviorRoom, body => new M_S_SyncUserBehavior(body));

    private static void OnChat_Room(byte[]? bytes) =>
        Process(Read(bytes, Received(nameof(OnChat_Room)))?.AnSyncRoomChat, body => new M_S_Chat_Room(body));

    private static void OnKickOff_Room(byte[]? bytes) =>
        Process(Read(bytes, Received(nameof(OnKickOff_Room)))?.AnKickout, body => new M_S_KickOff_Room(body));

    private static string Received(string handler) => $"***receive message {handler} from server: ";

    /// <summary>
    /// Gives null for missing or malformed bytes. Logging happens before the handler looks for its
    /// body, so a push with the wrong body still shows up in the debug log.
    /// </summary>
    private static GeneralEmitFromServer? Read(byte[]? bytes, string? debugPrefix)
    {
        var push = BattleEnvelopes.Parse(GeneralEmitFromServer.Parser, bytes);
        if (push is not null)
        {
            BattleDebugLog.Push(debugPrefix, push);
        }

        return push;
    }

    /// <summary>
    /// A null body means either an unreadable envelope or one without the expected part; the
    /// warning does not tell them apart. The factory runs only with a real body, so record
    /// constructors never receive null from here.
    /// </summary>
    private static void Process<TBody>(TBody? body, Func<TBody, M_S_Base> toRecord)
        where TBody : class
    {
        if (body is null)
        {
            Log.Warning($"Dropped a push without a readable {typeof(TBody).Name}");
            return;
        }

        toRecord(body).Process();
    }
}
