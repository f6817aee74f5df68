using System.Collections.Concurrent;
using System.Text.Json;
using System.Threading.Channels;
using SocketIOClient;
using SocketIOClient.Common;

namespace Brightfall.Providers.Sockets;

/// <summary>An <see cref="IEventSocket"/> that speaks Socket.IO with Engine.IO 3 over a WebSocket.</summary>
public sealed class EventSocket(string url, string socketNamespace, TimeSpan connectTimeout) : IEventSocket
{
    private static readonly TimeSpan CloseTimeout = TimeSpan.FromSeconds(2);

    private readonly Dictionary<string, Action<byte[]?>> handlers = [];
    private readonly ConcurrentQueue<Action> inbox = new();

    // A binary event is two frames, so two sends must never overlap.
    private readonly Channel<Func<SocketIO, Task>> outbox = Channel.CreateUnbounded<Func<SocketIO, Task>>();
    private readonly CancellationTokenSource closing = new();

    public event Action? Connected;

    public event Action? Disconnected;

    public event Action<string>? Failed;

    public void On(string eventName, Action<byte[]?> handler) => handlers[eventName] = handler;

    public void Open() => _ = Task.Run(RunAsync);

    public void Emit(string eventName, byte[] payload, Action<byte[]?> onAcknowledged) =>
        outbox.Writer.TryWrite(client => client.EmitAsync(eventName, [payload], answer =>
        {
            inbox.Enqueue(() => onAcknowledged(
                FirstAttachment(answer.GetValue<JsonElement?>, answer.GetValue<byte[]>)));
            return Task.CompletedTask;
        }));

    public void Deliver()
    {
        while (!closing.IsCancellationRequested && inbox.TryDequeue(out var arrival))
        {
            arrival();
        }
    }

    /// <summary>Closes in the background; what was emitted before still goes out.</summary>
    public void Dispose()
    {
        outbox.Writer.TryComplete();
        closing.Cancel();
    }

    private async Task RunAsync()
    {
        try
        {
            using var client = CreateClient();
            using var attempt = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
            attempt.CancelAfter(connectTimeout);
            await client.ConnectAsync(attempt.Token).WaitAsync(attempt.Token);
            await foreach (var send in outbox.Reader.ReadAllAsync())
            {
                await send(client);
            }

            await client.DisconnectAsync().WaitAsync(CloseTimeout);
        }
        catch (Exception e)
        {
            inbox.Enqueue(() => Failed?.Invoke(e.Message));
        }
    }

    private SocketIO CreateClient()
    {
        // The library reads the namespace from the address's path and takes the HTTP path as an option.
        var address = new Uri(url);
        var client = new SocketIO(new Uri(address, socketNamespace), new SocketIOOptions
        {
            Path = address.AbsolutePath,
            EIO = EngineIO.V3,
            Transport = TransportProtocol.WebSocket,
            Reconnection = false,
            ConnectionTimeout = connectTimeout,
        });
        client.OnConnected += (_, _) => inbox.Enqueue(() => Connected?.Invoke());
        client.OnDisconnected += (_, _) => inbox.Enqueue(() => Disconnected?.Invoke());
        client.OnError += (_, reason) => inbox.Enqueue(() => Failed?.Invoke(reason));
        client.OnAny((eventName, message) =>
        {
            inbox.Enqueue(() => handlers.GetValueOrDefault(eventName)?.Invoke(
                FirstAttachment(message.GetValue<JsonElement?>, message.GetValue<byte[]>)));
            return Task.CompletedTask;
        });
        return client;
    }

    /// <summary>The first binary argument. Its JSON is looked at first, or a text would pass for Base64.</summary>
    private static byte[]? FirstAttachment(Func<int, JsonElement?> jsonAt, Func<int, byte[]?> bytesAt)
    {
        try
        {
            var index = 0;
            while (!IsAttachment(jsonAt(index)))
            {
                index++;
            }

            return bytesAt(index);
        }
        catch (Exception)
        {
            // The library tells only by failing that the arguments have run out or an attachment never came.
            return null;
        }
    }

    private static bool IsAttachment(JsonElement? argument) =>
        argument is { ValueKind: JsonValueKind.Object } json && json.TryGetProperty("_placeholder", out _);
}
