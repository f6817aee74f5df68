namespace Brightfall.Game;

/// <summary>Something asked of the battle server; its field names are also the older client's JSON keys.</summary>
public class BaseRequest
{
    /// <summary>A <see cref="RequestType"/> code.</summary>
    public int type = -1;

    public BaseRequest()
    {
    }

    protected BaseRequest(RequestType kind) => type = (int)kind;
}
