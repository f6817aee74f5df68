using Velbrook.server.protobuf.Battle.Dataclass;

namespace Brightfall.Game;

/// <summary>The game's entry to the battle server, which holds the local player's battle state.</summary>
public sealed partial class RyxNetworkManager : SingletonMono<RyxNetworkManager>
{
    public static bool isResume;

    public static bool IsPause { get; set; }

    /// <summary>The battle server's base URL, from the build settings; empty unless they name one.</summary>
    public string defaultURL => GameManager.Instance.BuildSettings.battleServerUrl ?? "";

    public RoomServerData? Room { get; set; }

    /// <summary>Results, syncs and chat that the server pushes for any other room are dropped.</summary>
    public string RoomId { get; set; } = "";

    /// <summary>Whether the player was still in the running when the connection was lost.</summary>
    public bool IsCanBackupRuby { get; set; }

    public string PlayerId { get; set; } = "";

    public string PlayerName { get; set; } = "";

    /// <summary>The id by which the server knows this login.</summary>
    public string SID { get; set; } = "";

    public bool IsFinishRoom { get; set; }

    public SyncMeData SyncMeData { get; set; } = new();

    public bool IsConnecting => ProtobufServerManager.Instance.IsConnetcing;

    public bool IsConnected => ProtobufServerManager.Instance.checkStillConnect();

    /// <summary>Sends a request; the kind of the request decides the kind of the answer.</summary>
    public static void SendRequestToServer(BaseRequest req, Type? respType, Action<BaseResponse>? respCallback)
    {
        _ = Instance;
        SendRequestToServerProtobuf(req, respType, respCallback);
    }

    public static void SendRequestToServerProtobuf(BaseRequest req, Type? respType, Action<BaseResponse>? respCallback)
    {
        if (BattleEnvelopes.Wrap(req) is not { } envelope)
        {
            Log.Error($"Not sent: a {req.GetType().Name} of kind {(RequestType)req.type} has no envelope");
            return;
        }

        BattleDebugLog.Request(envelope);
        ProtobufServerManager.Instance.sendRequestToServer(
            envelope, response => convertResponseToExistentObject(envelope.Type, response, respCallback));
    }

    public static void convertResponseToExistentObject(
        int type, GeneralResponse response, Action<BaseResponse>? respCallback)
    {
        var kind = (RequestType)type;
        BattleDebugLog.Response(kind, response);
        if (BattleEnvelopes.Unwrap(kind, response) is { } answer)
        {
            respCallback?.Invoke(answer);
        }
        else
        {
            Log.Warning($"Dropped an answer to {kind} without its body, result {(ResultCode)response.ResultCode}");
        }
    }

    /// <summary>Whether requests go through <see cref="ProtobufServerManager"/> and not the older client.</summary>
    public bool IsEnableProtobug() => true;

    public void Init() => MessageBus.Instance.Subscribe(MessageBusType.Evt_Online_Disconnect, OnServerDisconnect);

    public void Connect(Action<object>? callback)
    {
        Log.Info("Start connect to PROTBUF: " + defaultURL);
        ProtobufServerManager.Instance.Connect(defaultURL, callback);
        IsFinishRoom = false;
    }

    public void ResetSyncData() => SyncMeData = new SyncMeData();

    /// <summary>Whether a sync would say something new. The notes count by identity, not by their contents.</summary>
    public bool CheckNewSync(int status, int score, int perfect, int good, int bad, Dictionary<string, int>? notes)
    {
        var last = SyncMeData;
        if (last.status == (int)PLAYER_VIEW_STATUS.DIE)
        {
            return false;
        }

        return (status, score, perfect, good, bad) != (last.status, last.score, last.perfect, last.good, last.bad)
            || (last.notes is not null && last.notes != notes);
    }

    public void OnServerDisconnect(Message obj)
    {
        IsCanBackupRuby = (Room?.list_player_view ?? []).Index().Any(entry =>
            entry.Item.sid == SID && (entry.Index == 0 || entry.Item.game_status != (int)PLAYER_VIEW_STATUS.DIE));
        Room = null;
        RoomId = PlayerId = PlayerName = SID = "";
    }

    protected override void OnStart() => App.RunInBackground = true;

    protected override void OnDisable()
    {
        if (MessageBus.IsInstanceValid())
        {
            MessageBus.Instance.Unsubscribe(MessageBusType.Evt_Online_Disconnect, OnServerDisconnect);
        }
    }

    protected override void OnAppPause(bool paused)
    {
        IsPause = paused;
        if (paused)
        {
            isResume = false;
        }
        else if (Clock.RealTime < 1)
        {
            Log.Warning($"Resume ignored so soon after start-up, IsPause: {IsPause}");
        }
        else
        {
            Log.Warning("Resume from Pause");
            isResume = true;
        }
    }
}
