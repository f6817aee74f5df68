namespace Brightfall.Game;

/// <summary>A notice of the older server's own.</summary>
public sealed class M_S_SystemMess : M_S_Base
{
    public string mess = "";

    public override void Process() => Log.Warning("[M_S_SystemMess]:" + mess);
}
