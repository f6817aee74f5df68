namespace Brightfall.Game;

/// <summary>A chat message of the older client, sent as the JSON object of its fields.</summary>
public abstract class M_Chat_Base(ChatMessageToServer kind)
{
    public int type = (int)kind;

    public void Send(RyxClient? client) => client?.ChatClient?.SendJson(BattleJson.Write(this));
}
