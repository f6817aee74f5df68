namespace Brightfall.Game;

/// <summary>A broadcast of the older server, for a callback to read.</summary>
public sealed class M_S_GlobalMessage : M_S_Base
{
    public string message = "";
    public int num;

    public override void Process()
    {
    }
}
