namespace Brightfall.Game;

/// <summary>The answer to a <see cref="RequestMoveToGamePlay"/>.</summary>
public sealed class ResponseMoveToGamePlay : BaseResponse
{
    public string extra = "";
}
