using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brightfall.Playtest;

/// <summary>A real HTTP server on a free local port, which can also misbehave. Unknown paths answer 404.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();
    private readonly ConcurrentDictionary<string, Func<HttpRequest, HttpReply>> routes = new();
    private readonly ConcurrentQueue<HttpRequest> requests = new();
    private int abandoned;

    public LoopbackServer()
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}/";
        _ = Task.Run(AcceptAsync);
    }

    /// <summary>Ends with a slash.</summary>
    public string Url { get; }

    public IReadOnlyCollection<HttpRequest> Requests => requests;

    /// <summary>How many stalled requests the client has given up and closed.</summary>
    public int Abandoned => abandoned;

    /// <summary>Sets or replaces the answer for a path, given without its leading slash, and returns its URL.</summary>
    public string Serve(string path, HttpReply reply) => Serve(path, _ => reply);

    /// <summary>The function runs on a thread of the server.</summary>
    public string Serve(string path, Func<HttpRequest, HttpReply> answer)
    {
        routes[path] = answer;
        return Url + path;
    }

    public int CountOf(string path) => requests.Count(request => request.Path == path);

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private async Task AcceptAsync()
    {
        while (true)
        {
            _ = AnswerAsync(await listener.AcceptTcpClientAsync(closing.Token));
        }
    }

    private async Task AnswerAsync(TcpClient client)
    {
        using (client)
        {
            var stream = client.GetStream();
            var request = await HttpRequest.ReadAsync(stream, closing.Token);
            requests.Enqueue(request);
            var reply = routes.TryGetValue(request.Path, out var answer) ? answer(request) : HttpReply.Failure(404);
            if (reply.Stalls)
            {
                // The read ends when the client hangs up, by a reset or an orderly close.
                await Task.WhenAny(stream.ReadAsync(new byte[1], closing.Token).AsTask());
                Interlocked.Increment(ref abandoned);
                return;
            }

            string head = $"HTTP/1.1 {reply.Status} {(HttpStatusCode)reply.Status}\r\n"
                + $"Content-Length: {reply.Body.Length}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head), closing.Token);
            await stream.WriteAsync(reply.Body.AsMemory(0, reply.Body.Length / (reply.IsCutOff ? 2 : 1)), closing.Token);
        }
    }
}
