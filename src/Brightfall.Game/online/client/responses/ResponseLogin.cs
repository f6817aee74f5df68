namespace Brightfall.Game;

/// <summary>The answer to a <see cref="RequestLogin"/>.</summary>
public sealed class ResponseLogin : BaseResponse
{
    public bool is_init;
    public string extra = "";
    public string sid = "";
    public string user_id = "";
    public string user_name = "";
}
