namespace Brightfall.Game;

/// <summary>A line of private chat from the older server.</summary>
public sealed class M_S_ChatPrivate : M_S_Base
{
    public string user = "";
    public string mess = "";
    public string clientid = "";
    public string uid = "";
    public bool mychat;

    public override void Process() => Log.Info($"[Private]:{clientid}-{user} say {mess} my chat : {mychat}");
}
