/*
 * Converts battle messages in both directions between plain records and protobuf envelopes. An
 * envelope carries a kind number and, for many kinds, one body filled in for that kind. Wrap
 * builds a request envelope from a record, Parse turns received bytes into an envelope, and Unwrap
 * turns a response envelope into a record. Each reports input it cannot translate by returning
 * null, so callers have to check for it. Nothing here keeps state.
 */
using Google.Protobuf;
using Velbrook.server.protobuf.Battle.Dataclass;

namespace Brightfall.Game;

/// <summary>Translates between the game's request and response records and the protocol's envelopes.</summary>
internal static class BattleEnvelopes
{
    /// <summary>The envelope of a request; null when its kind has none, or it is not the record of its kind.</summary>
    public static GeneralRequest? Wrap(BaseRequest request)
    {
        // Kind and record type are matched together, so a Login kind on a RequestJoinRoom record
        // falls through to null. The kinds in the first arm need no body and accept any record. A
        // number outside the enum survives the cast and also ends at null.
        GeneralRequest? envelope = ((RequestType)request.type, request) switch
        {
            (RequestType.Ping or RequestType.LeaveRoom or RequestType.MoveToGameplay, _) => new(),
            (RequestType.Login, RequestLogin login) => new()
            {
                RqLogin = new() { UserId = login.user_id, UserName = login.user_name },
            },
            (RequestType.JoinRoom, RequestJoinRoom join) => new()
            {
                RqPlayerJoinRoom = new()
                {
                    Wins = join.wins,
                    Loses = join.loses,
                    BattleRating = join.battleRating,
                    NumberDiamond = join.numberDiamond,
                    Level = join.level,
                },
            },
            (RequestType.SyncReadyToPlay, RequestSyncReady ready) => new()
            {
                RqPlaRdSyncToPlay = new() { TotalNode = ready.total_node },
            },
            (RequestType.SyncUserBehavior, RequestSyncBehavior sync) => new()
            {
                RqBroadcastBehavior = new() { SyncData = Wrap(sync.sync_data) },
            },
            (RequestType.JoinRoom_Replay, RequestJoinRoomReplay replay) => new()
            {
                RqJoinReplay = new() { RoomReplayId = replay.room_replay_id },
            },
            (RequestType.Room_Info, RequestInfoRoom info) => new() { RqGetRoomInfo = new() { RoomId = info.room_id } },
            (RequestType.ChatInRoom, RequestChatRoom chat) => new() { RqChatInRoom = new() { Content = chat.content } },
            (RequestType.CreateRoom, RequestCreateRoom create) => new()
            {
                RqCreateRoomInvite = new()
                {
                    Wins = create.wins,
                    Loses = create.loses,
                    BattleRating = create.battleRating,
                    NumberDiamond = create.numberDiamond,
                    Level = create.level,
                },
            },
            (RequestType.JoinSpecificRoom, RequestJoinSpecificRoom invited) => new()
            {
                RqJoinRoomInvite = new()
                {
                    Wins = invited.wins,
                    Loses = invited.loses,
                    BattleRating = invited.battleRating,
                    NumberDiamond = invited.numberDiamond,
                    Level = invited.level,
                    InvitedCode = invited.invited_code,
                },
            },
            _ => null,
        };
        // Set once here for all arms, so a new arm only has to fill its body. When the envelope is
        // null, nothing is assigned.
        envelope?.Type = request.type;
        return envelope;
    }

    /// <summary>The answer to a request of the given kind; null when the envelope lacks that kind's body.</summary>
    public static BaseResponse? Unwrap(RequestType kind, GeneralResponse envelope)
    {
        // Read up front because several arms pass them on. They sit on the envelope itself, not in
        // a kind's body.
        var (extra, time) = (envelope.Extra, envelope.TimeServer);
        // The caller has to remember which kind it asked for, as the envelope's own type is not
        // consulted. An unset protobuf sub-message reads as null, so a Login answer without
        // RsLogin fails its guard and drops to the last arm. Kinds without a guard, such as
        // LeaveRoom, have no body to miss and give a record for any envelope.
        BaseResponse? response = kind switch
        {
            RequestType.Ping => new ResponsePing { server_time = time },
            RequestType.Login when envelope.RsLogin is { } body =>
                new ResponseLogin { extra = extra, sid = body.Sid, user_id = body.UserId, user_name = body.UserName },
            RequestType.JoinRoom when envelope.RsPlayerJoinRoom is { } body =>
                new ResponseJoinRoom { extra = extra, time_server = time, room = new(body.Room) },
            RequestType.JoinRoom_Replay when envelope.RsJoinReplay is { } body =>
                new ResponseJoinRoomReplay { extra = extra, time_server = time, room = new(body.Room) },
            RequestType.Room_Info when envelope.RsGetRoomInfo is { } body =>
                new ResponseInfoRoom { extra = extra, time_server = time, room = new(body.Room) },
            RequestType.CreateRoom when envelope.RsCreateRoomInvite is { } body =>
                new ResponseCreateRoom { room = new(body.Room), invited_code = body.InvitedCode },
            RequestType.JoinSpecificRoom when envelope.RsJoinRoomInvite is { } body =>
                new ResponseJoinSpecificRoom { room = new(body.Room) },
            RequestType.LeaveRoom => new ResponseLeaveRoom { extra = extra },
            RequestType.SyncReadyToPlay => new ResponseSyncReady { extra = extra },
            RequestType.MoveToGameplay => new ResponseMoveToGamePlay { extra = extra },
            RequestType.SyncUserBehavior => new ResponseSyncBehavior { extra = extra },
            RequestType.ChatInRoom => new ResponseChatRoom { extra = extra },
            _ => null,
        };
        // Copied unchanged for every kind that produced a record; its meaning is left to the
        // caller.
        response?.result_code = envelope.ResultCode;
        return response;
    }

    /// <summary>Decodes an envelope; null when the bytes are missing or malformed.</summary>
    /// <remarks>Fields outside the schema are dropped at every depth, as if they had never arrived.</remarks>
    public static T? Parse<T>(MessageParser<T> parser, byte[]? bytes)
        where T : class, IMessage<T>
    {
        try
        {
            // WithDiscardUnknownFields returns a separate parser, so the shared one passed in
            // keeps its settings. An empty array is valid protobuf and gives an envelope with
            // default values, not null.
            return bytes is null ? null : parser.WithDiscardUnknownFields(true).ParseFrom(bytes);
        }
        catch (InvalidProtocolBufferException)
        {
            // Only malformed data is turned into null; other exceptions reach the caller.
            return null;
        }
    }

    /// <summary>
    /// Notes is a repeated field that is added to, not assigned, and adding a null sequence would
    /// throw. Missing notes are therefore sent as an empty list.
    /// </summary>
    private static DataSyncContent Wrap(SyncDataView sync) => new()
    {
        GameStatus = sync.game_status,
        Perfect = sync.perfect,
        Good = sync.good,
        Bad = sync.bad,
        Score = sync.score,
        Notes = { sync.notes ?? [] },
    };
}
