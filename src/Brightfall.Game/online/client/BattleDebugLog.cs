/*
 * Writes battle envelopes to the log for debugging. Request, Response and Push each choose a
 * prefix and hand the envelope to Write, which does nothing if the debug switch is off or the
 * prefix is null. Write logs a copy after Redact has walked through it and masked player tokens.
 */
using Google.Protobuf;
using Velbrook.server.protobuf.Battle.Dataclass;

namespace Brightfall.Game;

/// <summary>Logs envelopes, without the players' tokens, while the transport's debug switch is on.</summary>
internal static class BattleDebugLog
{
    /// <summary>
    /// Kinds without a prefix, such as Ping, are left out of the log.
    /// </summary>
    public static void Request(GeneralRequest request) => Write(Log.Info, request, (RequestType)request.Type switch
    {
        RequestType.Login => "Send REQUEST Login: ",
        RequestType.JoinRoom => "Send REQUEST JoinRoom: ",
        RequestType.LeaveRoom => "Send REQUEST LeaveRoom: ",
        RequestType.Room_Info => "Send REQUEST INFO ROOM: ",
        RequestType.ChatInRoom => "Send REQUEST ChatInRoom: ",
        RequestType.CreateRoom => "Send REQUEST CreateRoom: ",
        RequestType.JoinSpecificRoom => "Send REQUEST Join Room Invite: ",
        _ => null,
    });

    /// <summary>
    /// The kind comes from the caller, not from the envelope. The D format prints its number.
    /// </summary>
    public static void Response(RequestType kind, GeneralResponse response) => Write(Log.Info, response, kind switch
    {
        RequestType.Login => "Login RESPONSE from server: ",
        RequestType.JoinRoom or RequestType.CreateRoom or RequestType.JoinSpecificRoom => "RESPONSE Join room: ",
        RequestType.SyncReadyToPlay => $"TYPE READY TO PLAY: {kind:D} ____data RESPONSE from server: ",
        RequestType.ChatInRoom => $"TYPE CHAT IN ROOM: {kind:D} ____data RESPONSE from server: ",
        _ => null,
    });

    public static void Push(string? prefix, GeneralEmitFromServer push) => Write(Log.Error, push, prefix);

    public static void Note(string text)
    {
        if (ProtobufServerManager.ENABLE_DEBUG_DETAIL_PROTOBUF)
        {
            Log.Error(text);
        }
    }

    private static void Write<T>(Action<string> log, T envelope, string? prefix)
        where T : IMessage<T>
    {
        if (ProtobufServerManager.ENABLE_DEBUG_DETAIL_PROTOBUF && prefix is not null)
        {
            // The real envelope is still to be sent or processed, so only a clone may be masked.
            var copy = envelope.Clone();
            Redact(copy);
            log(prefix + copy);
        }
    }

    private static void Redact(object? value)
    {
        // Scalars, strings and null leave this empty, which ends the recursion.
        IEnumerable<object?> inner = [];
        switch (value)
        {
            // Must stay ahead of the IMessage case, which would also match a player and leave its
            // token readable.
            case DataPlayerInfor { Token.Length: > 0 } player:
                player.Token = "[redacted]";
                break;
            case IMessage message:
                inner = message.Descriptor.Fields.InFieldNumberOrder().Select(f => f.Accessor.GetValue(message));
                break;
            case IEnumerable<IMessage> list:
                inner = list;
                break;
        }

        foreach (var part in inner)
        {
            Redact(part);
        }
    }
}
