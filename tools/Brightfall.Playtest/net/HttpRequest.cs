using System.Globalization;
using System.Text;

namespace Brightfall.Playtest;

/// <summary>What a <see cref="LoopbackServer"/> was asked. The path has no leading slash, the query no "?".</summary>
public sealed record HttpRequest(string Method, string Path, string Query, IReadOnlyDictionary<string, string> Headers, byte[] Body)
{
    public string Text => Encoding.UTF8.GetString(Body);

    internal static async Task<HttpRequest> ReadAsync(Stream stream, CancellationToken cancellation)
    {
        // Latin-1 maps every byte to one character and back, so that one reader serves for the head and the body.
        using var reader = new StreamReader(stream, Encoding.Latin1, detectEncodingFromByteOrderMarks: false, leaveOpen: true);
        string[] start = (await reader.ReadLineAsync(cancellation) ?? throw new EndOfStreamException()).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync(cancellation))?.Split(':', 2) is [var name, var value])
        {
            headers[name] = value.Trim();
        }

        char[] body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body, cancellation);
        }

        string[] target = start[1].TrimStart('/').Split('?', 2);
        return new HttpRequest(
            start[0], Uri.UnescapeDataString(target[0]), target.ElementAtOrDefault(1) ?? "", headers, Encoding.Latin1.GetBytes(body));
    }
}
