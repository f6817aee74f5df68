/*
 * Keeps one WebSocket connection alive from Open to Dispose, with RunAsync as its single
 * background task. After the HTTP handshake and the connect, a sending and a receiving loop run
 * side by side, and the first to end takes the connection down. Outgoing packets pass through a
 * queue, so callers on any thread can send, even before the connection is made. Acknowledgements
 * go to the handler registered under their id, other packets to the events. A socket is opened
 * once and cannot be reopened, since its queue is completed at the end.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Brightfall.Providers.Sockets;

/// <summary>One Socket.IO 0.9 connection over a WebSocket, which never retries.</summary>
/// <remarks>Its events are raised on a background thread.</remarks>
public sealed class LegacySocket(Uri server) : IDisposable
{
    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan CloseTimeout = TimeSpan.FromSeconds(2);

    private readonly Channel<LegacyPacket> outbox = Channel.CreateUnbounded<LegacyPacket>();
    private readonly ConcurrentDictionary<string, Action<LegacyPacket>> unanswered = new();
    /// <summary>
    /// Shared by the connection attempt and both loops, so cancelling it ends whichever is running.
    /// </summary>
    private readonly CancellationTokenSource abort = new();
    private int lastId;
    private volatile bool isConnected;

    public event Action? Opened;

    /// <summary>A connect, disconnect, message or event packet of any endpoint has arrived.</summary>
    public event Action<LegacyPacket>? Received;

    public event Action? Closed;

    /// <summary>The connection could not be made, or the server reported an error; carries the reason.</summary>
    public event Action<string>? Failed;

    public bool IsConnected => isConnected;

    /// <summary>Starts connecting and returns at once.</summary>
    public void Open() => _ = Task.Run(RunAsync);

    /// <summary>
    /// Needs no open connection: the connect packet waits in the queue, ahead of whatever the
    /// endpoint sends later.
    /// </summary>
    public LegacyEndpoint OpenEndpoint(string name)
    {
        Send(new LegacyPacket(LegacyPacketType.Connect, Endpoint: name));
        return new LegacyEndpoint(this, name);
    }

    /// <summary>Detaches all handlers and closes in the background; what was sent before still goes out.</summary>
    public void Dispose()
    {
        (Opened, Received, Closed, Failed) = (null, null, null, null);
        // An acknowledgement that still arrives finds no handler and is dropped.
        unanswered.Clear();
        Send(new LegacyPacket(LegacyPacketType.Disconnect));
        // The order matters: the disconnect packet must be queued before the queue is completed,
        // or it would be refused.
        outbox.Writer.TryComplete();
        // A live connection gets two seconds to empty the queue and close; an attempt still under
        // way is cancelled at once.
        abort.CancelAfter(isConnected ? CloseTimeout : TimeSpan.Zero);
    }

    /// <summary>
    /// Once the queue is completed, TryWrite returns false and the packet is dropped without an
    /// error.
    /// </summary>
    internal void Send(LegacyPacket packet) => outbox.Writer.TryWrite(packet);

    /// <summary>Hands out a packet id whose acknowledgement goes to the handler.</summary>
    internal string Expect(Action<LegacyPacket> onAcknowledged)
    {
        // Counts up from "1", atomically, since several threads may emit at once. The handler is
        // stored before the id is handed out, so an answer cannot arrive ahead of it.
        var id = Interlocked.Increment(ref lastId).ToString(CultureInfo.InvariantCulture);
        unanswered[id] = onAcknowledged;
        return id;
    }

    private async Task RunAsync()
    {
        using var webSocket = new ClientWebSocket();
        try
        {
            await ConnectAsync(webSocket);
            // Set before Opened is raised, so its handlers see a connected socket. It also decides
            // whether a later WebSocketException counts as a close or as a failure.
            isConnected = true;
            Opened?.Invoke();
            // The inner await gives the loop that finished first; the outer one rethrows that
            // loop's exception, which would otherwise go unseen.
            await await Task.WhenAny(ReceiveAllAsync(webSocket), SendAllAsync(webSocket));
            Closed?.Invoke();
        }
        catch (WebSocketException) when (isConnected)
        {
            // Servers of this age hang up without the closing handshake.
            Closed?.Invoke();
        }
        catch (Exception e)
        {
            Failed?.Invoke(e.Message);
        }
        finally
        {
            // Runs after Closed or Failed, whose handlers may therefore still read IsConnected as
            // true.
            isConnected = false;
            outbox.Writer.TryComplete();
        }
    }

    private async Task ConnectAsync(ClientWebSocket webSocket)
    {
        // One limit of 30 seconds covers the handshake and the WebSocket connect together, and
        // Dispose can cut it short.
        using var attempt = CancellationTokenSource.CreateLinkedTokenSource(abort.Token);
        attempt.CancelAfter(ConnectTimeout);

        using var http = new HttpClient();
        var address = new UriBuilder(server) { Path = "/socket.io/1/" };
        var handshake = await http.GetStringAsync(address.Uri, attempt.Token);

        // The handshake reads id:heartbeat timeout:close timeout:transports.
        if (handshake.Split(':') is not [var id, _, _, var transports] || !transports.Split(',').Contains("websocket"))
        {
            // Reached unless there are exactly four fields with websocket among the transports:
            // "42:60:60:websocket,xhr-polling" passes, "42:60:60:xhr-polling" does not. RunAsync
            // turns it into Failed.
            throw new InvalidDataException("The server offers no Socket.IO 0.9 WebSocket.");
        }

        address.Scheme = server.Scheme == Uri.UriSchemeHttps ? Uri.UriSchemeWss : Uri.UriSchemeWs;
        address.Path += "websocket/" + Uri.EscapeDataString(id);
        await webSocket.ConnectAsync(address.Uri, attempt.Token);
    }

    private async Task SendAllAsync(WebSocket webSocket)
    {
        await foreach (var packet in outbox.Reader.ReadAllAsync(abort.Token))
        {
            var frame = Encoding.UTF8.GetBytes(packet.ToString());
            await webSocket.SendAsync(frame, WebSocketMessageType.Text, endOfMessage: true, abort.Token);
        }

        // Reached only when the queue has been completed and emptied, so the closing handshake
        // follows the last packet.
        await webSocket.CloseAsync(WebSocketCloseStatus.NormalClosure, null, abort.Token);
    }

    private async Task ReceiveAllAsync(WebSocket webSocket)
    {
        while (true)
        {
            // Each stream covers one message, however many fragments it came in, so every message
            // needs a new one.
            using var frame = new StreamReader(WebSocketStream.CreateReadableMessageStream(webSocket));
            var text = await frame.ReadToEndAsync(abort.Token);
            // A close from the server ends the read as well, and only the state tells it from an
            // empty message.
            if (webSocket.State != WebSocketState.Open)
            {
                return;
            }

            Dispatch(LegacyPacket.Parse(text));
        }
    }

    private void Dispatch(LegacyPacket? packet)
    {
        switch (packet?.Type)
        {
            case null or LegacyPacketType.Noop:
                break;
            case LegacyPacketType.Heartbeat:
                // Answered through the queue, because a WebSocket allows only one send at a time.
                Send(new LegacyPacket(LegacyPacketType.Heartbeat));
                break;
            case LegacyPacketType.Acknowledgement:
                // Removing the handler means it runs at most once; a repeated or unknown id is
                // ignored.
                unanswered.TryRemove(packet.AcknowledgedId, out var onAcknowledged);
                onAcknowledged?.Invoke(packet);
                break;
            case LegacyPacketType.Error:
                // An error packet is only reported; the loop goes on reading.
                Failed?.Invoke(packet.Data);
                break;
            default:
                Received?.Invoke(packet);
                break;
        }
    }
}
