namespace Brightfall.Game;

/// <summary>A line of public chat from the older server, for a callback to read.</summary>
public sealed class M_S_ChatPublic : M_S_Base
{
    public int channel;
    public string user = "";
    public string mess = "";
    public string clientid = "";
    public string uid = "";

    public override void Process()
    {
    }
}
