using System.Text.Json.Nodes;

namespace Brightfall.Providers.Cloud;

/// <summary>A backend that runs named functions.</summary>
public interface ICloudClient
{
    /// <summary>Calls a function. <paramref name="done"/> runs exactly once, on any thread.</summary>
    void Call(string function, JsonObject parameters, Action<CloudReply> done);
}
