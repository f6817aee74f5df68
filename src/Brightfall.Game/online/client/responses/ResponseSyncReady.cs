namespace Brightfall.Game;

/// <summary>The answer to a <see cref="RequestSyncReady"/>.</summary>
public sealed class ResponseSyncReady : BaseResponse
{
    public string extra = "";
}
