using System.Text.Json.Nodes;

namespace Brightfall.Providers.Cloud;

/// <summary>What came of a cloud function: its result, which may be null, or why it failed.</summary>
public readonly record struct CloudReply(JsonNode? Result, string? Error = null)
{
    public static CloudReply Failure(string error) => new(null, error);
}
