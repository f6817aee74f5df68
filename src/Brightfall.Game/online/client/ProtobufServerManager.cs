using Brightfall.Providers.Sockets;
using Google.Protobuf;
using Velbrook.server.protobuf.Battle.Dataclass;

namespace Brightfall.Game;

/// <summary>The game's one connection to the battle server, which carries envelopes and knows no rooms.</summary>
public sealed partial class ProtobufServerManager : SingletonMono<ProtobufServerManager>
{
    /// <summary>Logs the text of the envelopes that come and go.</summary>
    public static bool ENABLE_DEBUG_DETAIL_PROTOBUF;

    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(30);

    /// <summary>Seconds between pings.</summary>
    public float PING_TIME_OUT = PingWatch.PeriodSeconds;

    private readonly PingWatch ping = new();
    private DelayedCall? pingJob;
    private IEventSocket? socket;
    private bool isLoginSuccessful;

    /// <summary>A connection is open or being opened.</summary>
    public bool IsConnetcing => socket is not null;

    /// <summary>The server has accepted the connection.</summary>
    public bool checkStillConnect() => isLoginSuccessful;

    /// <summary>Starts connecting to a base URL. An earlier connection is closed without being announced as lost.</summary>
    public void Connect(string uri, Action<object>? callback)
    {
        CloseSocket();
        socket = new EventSocket(uri.TrimEnd('/') + "/socket.io/", "/gameserver", ConnectTimeout);
        Log.Error("[ProtobufServerManager] Start try to connect to server, above socket.On");
        socket.Connected += () =>
        {
            Log.Error("Connect Ok");
            Log.Error("[DisconnectToServer] set isLoginSuccessful = TRUE -----");
            isLoginSuccessful = true;
            callback?.Invoke(new MC_S_Connected());
        };
        socket.Disconnected += () =>
        {
            Log.Error("Event DISCONNECT");
            DisconnectToServer();
        };
        socket.Failed += reason =>
        {
            Log.Error("Connection error");
            Log.Info(reason);
            DisconnectToServer();
        };
        ListenForPushes(socket);
        socket.Open();
    }

    public void DisconnectToServer()
    {
        Log.Error("[DisconnectToServer] set isLoginSuccessful = false");
        if (socket is null)
        {
            return;
        }

        Log.Error("Call disconnect to server");
        MessageBus.Annouce(new Message(MessageBusType.Evt_Online_Disconnect));
        CloseSocket();
        Log.Error("Set socket is null [DisconnectToServer]");
    }

    /// <summary>Sends a request. There is no time-out: one that is not sent or not answered never calls back.</summary>
    public void sendRequestToServer(GeneralRequest dataSend, Action<GeneralResponse>? callback) =>
        socket?.Emit("request", dataSend.ToByteArray(), bytes =>
        {
            if (BattleEnvelopes.Parse(GeneralResponse.Parser, bytes) is { } response)
            {
                callback?.Invoke(response);
            }
            else
            {
                Log.Warning($"Dropped an unreadable answer to {(RequestType)dataSend.Type}");
            }
        });

    public void startJobPingToServer()
    {
        ping.Reset();
        pingJob?.Cancel();
        pingJob = CallRepeating(0, PING_TIME_OUT, PingServer);
    }

    /// <summary>Pings the server, or drops the connection after too many unanswered pings.</summary>
    public void PingServer()
    {
        if (!checkStillConnect())
        {
            return;
        }

        ping.Tick();
        if (ping.IsServerLost)
        {
            Log.Error("TIMEOUT Disconnect");
            DisconnectToServer();
            return;
        }

        sendRequestToServer(new GeneralRequest { Type = (int)RequestType.Ping }, _ => ping.Reset());
    }

    protected override void OnStart() => Owner.KeepAcrossScenes();

    protected override void OnUpdate() => socket?.Deliver();

    protected override void OnDestroy() => CloseSocket();

    private void CloseSocket()
    {
        socket?.Dispose();
        socket = null;
        isLoginSuccessful = false;
        ping.Reset();
    }
}
