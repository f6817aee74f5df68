namespace Brightfall.Game;

/// <summary>The older server's notice of something that a user did.</summary>
public sealed class MC_S_EventUserMessage
{
    public int eventType;
    public string uid = "";
    public string nickName = "";
    public long time;
}
