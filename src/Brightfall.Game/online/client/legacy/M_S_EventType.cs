namespace Brightfall.Game;

/// <summary>Another user's chat action, from the older server.</summary>
public sealed class M_S_EventType : M_S_Base
{
    public string id = "";
    public string clientid = "";
    public string uid = "";
    public string user = "";

    public override void Process() => Log.Warning("chat action : " + id);
}
