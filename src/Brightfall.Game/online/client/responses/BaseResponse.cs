namespace Brightfall.Game;

/// <summary>The server's answer to a request; its field names are also the older client's JSON keys.</summary>
public class BaseResponse
{
    /// <summary>A <see cref="ResultCode"/> value.</summary>
    public int result_code;
}
