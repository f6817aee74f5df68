namespace Brightfall.Game;

/// <summary>The answer to a <see cref="RequestPing"/>.</summary>
public sealed class ResponsePing : BaseResponse
{
    public long server_time;
}
