using Brightfall.Engine.Net;
using Brightfall.Providers.Analytics;

namespace Brightfall.Providers.Social;

/// <summary>A social network reached over HTTP with an access token from the settings.</summary>
public sealed class GraphNetwork(Journal journal, string baseUrl, string token)
    : SocialNetwork(journal, "social_graph_user")
{
    // In a header and not in the address, which ends up in error texts and in the server's logs.
    private readonly Dictionary<string, string> headers = new() { ["Authorization"] = $"Bearer {token}" };

    public override void Get(string path, Action<SocialResult> done) =>
        HttpCall.Get(HttpCalls.Join(baseUrl, path), headers).WhenDone(call => done(Read(call)));

    public override void Post(string path, HttpContent form, Action<SocialResult> done) =>
        HttpCall.Post(HttpCalls.Join(baseUrl, path), form, headers).WhenDone(call => done(Read(call)));

    private SocialResult Read(HttpCall call)
    {
        var answer = LooseJson.Parse(call.Text);
        string? error = answer.Member("error").Member("message").Text() is { Length: > 0 } message ? message
            : call.Error is not null ? call.Error
            : answer is null ? "The answer is not JSON"
            : answer.Member("error") is not null || (answer.Member("success") ?? answer).Text() == "false" ? "Refused"
            : null;
        return new SocialResult(WithoutToken(call.Text), error is null ? null : WithoutToken(error));
    }

    // A server may quote the token back, and callers log what they get.
    private string WithoutToken(string text) => text.Replace(token, "(token)", StringComparison.Ordinal);
}
