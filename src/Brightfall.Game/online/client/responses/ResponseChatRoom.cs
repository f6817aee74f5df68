namespace Brightfall.Game;

/// <summary>The answer to a <see cref="RequestChatRoom"/>.</summary>
public sealed class ResponseChatRoom : BaseResponse
{
    public string extra = "";
}
