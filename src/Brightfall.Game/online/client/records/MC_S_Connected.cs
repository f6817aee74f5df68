namespace Brightfall.Game;

/// <summary>What a connect callback receives once the server has accepted the connection.</summary>
public sealed class MC_S_Connected
{
    public string id = "";
}
