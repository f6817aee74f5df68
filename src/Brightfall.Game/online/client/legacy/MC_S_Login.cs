namespace Brightfall.Game;

/// <summary>The older server's reply to a login.</summary>
public sealed class MC_S_Login
{
    public int error_code;
    public bool is_init;
}
