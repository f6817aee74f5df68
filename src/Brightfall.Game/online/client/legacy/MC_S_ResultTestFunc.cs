namespace Brightfall.Game;

/// <summary>The older server's reply to a test call.</summary>
public sealed class MC_S_ResultTestFunc
{
    public int result_code;
    public string value = "";
}
