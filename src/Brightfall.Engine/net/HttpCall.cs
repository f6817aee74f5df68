using System.Net;
using System.Text;

namespace Brightfall.Engine.Net;

/// <summary>One HTTP request, polled from the main thread. It never throws: what goes wrong is its <see cref="Error"/>.</summary>
public sealed class HttpCall
{
    private const int MaxBodyBytes = 64 << 20;

    private readonly CancellationTokenSource cancellation = new();
    private volatile Outcome? outcome;
    private volatile int bytesReceived;
    private volatile int bytesExpected;

    private HttpCall(string url) => Url = url;

    public string Url { get; }

    /// <summary>The embedded host, and an address that is no web address, are done at once.</summary>
    public bool IsDone => outcome is not null;

    /// <summary>0 to 1. Without a known length it only creeps towards 1, but still moves with every byte.</summary>
    public float Progress => IsDone ? 1
        : bytesExpected > 0 ? (float)bytesReceived / bytesExpected
        : bytesReceived / (bytesReceived + 1e6f);

    /// <summary>Null while running and after a success.</summary>
    public string? Error => outcome?.Error;

    /// <summary>The whole body, also that of an error status; empty when there is none or it was cut off.</summary>
    public byte[] Bytes => outcome?.Body ?? [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public static HttpCall Get(string? url, IReadOnlyDictionary<string, string>? headers = null) =>
        Send(HttpMethod.Get, url, null, headers);

    public static HttpCall Post(string? url, HttpContent content, IReadOnlyDictionary<string, string>? headers = null) =>
        Send(HttpMethod.Post, url, content, headers);

    /// <summary>A cached file in the shape of a finished request. No address can lead here, only a full path.</summary>
    public static HttpCall FromFile(string path)
    {
        var call = new HttpCall($"file://{path}");
        try
        {
            call.Finish(new Outcome(File.ReadAllBytes(path), null));
        }
        catch (Exception exception) when (AtomicFile.IsFileError(exception))
        {
            call.Finish(new Outcome([], exception.Message));
        }

        return call;
    }

    public void Cancel()
    {
        Finish(new Outcome([], "Request cancelled"));
        cancellation.Cancel();
    }

    private static HttpCall Send(
        HttpMethod method, string? url, HttpContent? content, IReadOnlyDictionary<string, string>? headers)
    {
        var call = new HttpCall(url ?? "");
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            call.Finish(new Outcome([], "Not a web address"));
        }
        else if (uri.Host == Network.EmbeddedHost)
        {
            var body = Resources.LoadBytes(Uri.UnescapeDataString(uri.AbsolutePath).TrimStart('/'));
            call.Finish(new Outcome(body ?? [], body is null ? "404 Not Found" : null));
        }
        else
        {
            var request = new HttpRequestMessage(method, uri) { Content = content };
            foreach (var (name, value) in headers ?? new Dictionary<string, string>())
            {
                request.Headers.TryAddWithoutValidation(name, value);
            }

            var client = Network.Client;
            Background.Exchange(() => call.ExchangeAsync(client, request));
        }

        return call;
    }

    private static string? ErrorOf(HttpResponseMessage response) => response.IsSuccessStatusCode
        ? null
        : FormattableString.Invariant($"{(int)response.StatusCode} {response.ReasonPhrase}");

    private async Task ExchangeAsync(HttpClient client, HttpRequestMessage request)
    {
        try
        {
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancellation.Token);
            Finish(new Outcome(await ReadBodyAsync(response.Content), ErrorOf(response)));
        }
        catch (Exception exception)
        {
            Finish(new Outcome([], exception.Message));
        }
        finally
        {
            request.Dispose();
        }
    }

    private async Task<byte[]> ReadBodyAsync(HttpContent content)
    {
        bytesExpected = (int)Math.Min(content.Headers.ContentLength ?? 0, MaxBodyBytes);
        await using var stream = await content.ReadAsStreamAsync(cancellation.Token);
        using var body = new MemoryStream();
        var buffer = new byte[32 * 1024];
        for (int count; (count = await stream.ReadAsync(buffer, cancellation.Token)) > 0;)
        {
            body.Write(buffer, 0, count);
            bytesReceived = body.Length <= MaxBodyBytes
                ? (int)body.Length
                : throw new ProtocolViolationException("The answer is too large.");
        }

        return body.ToArray();
    }

    private void Finish(Outcome result) => Interlocked.CompareExchange(ref outcome, result, null);

    private sealed record Outcome(byte[] Body, string? Error);
}
