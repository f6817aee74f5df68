/*
 * Posts a function's parameters as JSON with the application's headers, and turns whatever comes
 * back into one CloudReply. WhenDone supplies the time limit, and a request cancelled by it
 * arrives as an error like any other.
 */
using System.Text;
using System.Text.Json.Nodes;
using Brightfall.Engine.Net;

namespace Brightfall.Providers.Cloud;

/// <summary>Calls cloud functions on a server: JSON is posted to <c>functions/NAME</c>, and a result comes back.</summary>
public sealed class HttpCloudClient(string serverUrl, string applicationId, string clientKey) : ICloudClient
{
    private readonly Dictionary<string, string> headers = new()
    {
        ["X-Parse-Application-Id"] = applicationId,
        ["X-Parse-Client-Key"] = clientKey,
    };

    public void Call(string function, JsonObject parameters, Action<CloudReply> done)
    {
        // Escaping keeps the name to one path segment: "a/b" becomes "a%2Fb".
        string url = HttpCalls.Join(serverUrl, $"functions/{Uri.EscapeDataString(function)}");
        var body = new StringContent(parameters.ToJsonString(), Encoding.UTF8, "application/json");
        HttpCall.Post(url, body, headers).WhenDone(call => done(Read(call)));
    }

    /// <summary>
    /// The first failure wins. A missing or null "error" counts as success, and a missing "result"
    /// then gives a null Result without an Error.
    /// </summary>
    private static CloudReply Read(HttpCall call) =>
        call.Error is not null ? CloudReply.Failure(call.Error)
        : LooseJson.Parse(call.Text) is not JsonObject answer ? CloudReply.Failure("The answer is not a JSON object")
        : answer["error"] is not null ? CloudReply.Failure("The function reported an error")
        : new CloudReply(answer["result"]);
}
