namespace Brightfall.Providers.Social;

/// <summary>The social network's answer to a request.</summary>
/// <param name="RawResult">The answer's JSON text.</param>
/// <param name="Error">Null unless the request failed.</param>
public sealed record SocialResult(string RawResult = "", string? Error = null, bool Cancelled = false)
{
    public bool Succeeded => string.IsNullOrEmpty(Error) && !Cancelled;
}
