namespace Brightfall.Game;

/// <summary>The answer to a <see cref="RequestSyncBehavior"/>.</summary>
public sealed class ResponseSyncBehavior : BaseResponse
{
    public string extra = "";
}
