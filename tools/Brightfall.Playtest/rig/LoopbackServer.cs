using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brightfall.Playtest;

/// <summary>A web server on this machine whose answers a test decides.</summary>
public sealed class LoopbackServer : IDisposable
{
    private static TaskCompletionSource stall = new();

    private readonly HttpListener listener = new();
    private readonly ConcurrentQueue<Request> requests = new();

    public LoopbackServer(Func<Request, Reply?> answer)
    {
        Answer = answer;
        Url = FormattableString.Invariant($"http://localhost:{FreePort()}/");
        listener.Prefixes.Add(Url);
        listener.Start();
        _ = Task.Run(ServeAsync);
    }

    /// <summary>Ends with a slash.</summary>
    public string Url { get; }

    /// <summary>Runs on the server's thread. Null leaves the request unanswered.</summary>
    public Func<Request, Reply?> Answer { get; set; }

    public IReadOnlyCollection<Request> Requests => requests;

    /// <summary>Completes when a server next leaves a request unanswered, so that the clock need not wait for it.</summary>
    internal static Task NextStall => stall.Task;

    public void Dispose() => listener.Abort();

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private async Task ServeAsync()
    {
        while (listener.IsListening)
        {
            try
            {
                await ServeAsync(await listener.GetContextAsync());
            }
            catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException or IOException)
            {
                // The game hung up, or the test is over.
            }
        }
    }

    private async Task ServeAsync(HttpListenerContext context)
    {
        using var body = new StreamReader(context.Request.InputStream);
        var request = new Request(
            context.Request.HttpMethod, context.Request.RawUrl ?? "", context.Request.Headers, await body.ReadToEndAsync());
        requests.Enqueue(request);
        if (Answer(request) is not { } reply)
        {
            Interlocked.Exchange(ref stall, new()).SetResult();
            return;
        }

        context.Response.StatusCode = reply.Status;
        if (reply.IsCutOff)
        {
            context.Response.ContentLength64 = reply.Body.Length;
            await context.Response.OutputStream.WriteAsync(reply.Body.AsMemory(0, reply.Body.Length / 2));
            context.Response.Abort();
        }
        else
        {
            context.Response.Close(reply.Body, willBlock: true);
        }
    }

    /// <summary>A request as it arrived; the path includes its query.</summary>
    public sealed record Request(string Method, string Path, NameValueCollection Headers, string Body);

    /// <summary>What the server sends back.</summary>
    public sealed record Reply(byte[] Body, int Status = 200)
    {
        public Reply(string text, int status = 200)
            : this(Encoding.UTF8.GetBytes(text), status)
        {
        }

        /// <summary>Promises the whole body, sends half and hangs up.</summary>
        public bool IsCutOff { get; init; }
    }
}
