using Brightfall.Providers.Sockets;

namespace Brightfall.Game;

/// <summary>The older battle client, which exchanges JSON over Socket.IO 0.9.</summary>
/// <remarks>The socket's thread only queues and sets flags; the fixed step does the rest on the main thread.</remarks>
public sealed partial class RyxClient : Component
{
    /// <summary>The connection is gone, and the next fixed step will say so.</summary>
    public volatile bool isDisconnected;

    public Action? OnDisconnected;

    /// <summary>Seconds between pings.</summary>
    public float pingTimeOut = PingWatch.PeriodSeconds;

    private readonly PingWatch ping = new();
    private DelayedCall? pingJob;
    private volatile LegacyEndpoint? gameClient;

    public LegacySocket? Client { get; private set; }

    public LegacyEndpoint? GameClient => gameClient;

    /// <summary>The chat's endpoint, which this client never opens.</summary>
    public LegacyEndpoint? ChatClient { get; private set; }

    /// <summary>The absolute address that a text names, or null.</summary>
    public Uri? RequestServerUri(string url) => Uri.TryCreate(url, UriKind.Absolute, out var uri) ? uri : null;

    public void Connect(string serverUrl)
    {
        if (!Network.IsReachable)
        {
            Log.Error("No internet connection");
            isDisconnected = true;
            return;
        }

        if (RequestServerUri(serverUrl) is not { } uri)
        {
            return;
        }

        Log.Warning("received server URL " + uri.AbsoluteUri);
        DropConnection();
        var socket = Client = new LegacySocket(uri);
        socket.Opened += () =>
        {
            Log.Info("socket opened");
            isDisconnected = false;
            gameClient = socket.OpenEndpoint("/gameserver");
        };
        socket.Received += QueueMessage;
        socket.Closed += () =>
        {
            Log.Warning("socket closed");
            isDisconnected = true;
        };
        socket.Failed += reason =>
        {
            Log.Error("connection error " + reason);
            isDisconnected = true;
        };
        socket.Open();
    }

    public void StartJobs()
    {
        ping.Reset();
        pingJob?.Cancel();
        pingJob = CallRepeating(0, pingTimeOut, PingServer);
    }

    /// <summary>Pings the server, or drops the connection after too many unanswered pings.</summary>
    public void PingServer()
    {
        if (GameClient is null || isDisconnected)
        {
            return;
        }

        ping.Tick();
        if (ping.TimeOutCount > 0)
        {
            Log.Warning($"TIMEOUT CMNR {ping.TimeOutCount}");
        }

        if (ping.IsServerLost)
        {
            MakeDisconnect();
            return;
        }

        SendRequest(new RequestPing(), typeof(ResponsePing), _ => ping.Reset());
    }

    public void CheckNetwork()
    {
        if (isDisconnected)
        {
            MakeDisconnect();
        }
    }

    public void MakeDisconnect()
    {
        DropConnection();
        isDisconnected = false;
        MessageBus.Annouce(new Message(MessageBusType.Evt_Online_Disconnect));
        OnDisconnected?.Invoke();
    }

    protected override void OnFixedUpdate()
    {
        CheckRecvMess();
        CheckRecvResponse();
        CheckNetwork();
    }

    protected override void OnDestroy() => DropConnection();

    private void DropConnection()
    {
        Client?.Dispose();
        Client = null;
        gameClient = ChatClient = null;
        ping.Reset();
        lock (lockMessage)
        {
            // This connection's farewell must not count as a second loss, nor end the next connection.
            listReceivedMess.RemoveAll(message => message.Type == LegacyPacketType.Disconnect);
        }
    }
}
