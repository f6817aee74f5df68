/*
 * Serializes a message's public fields, its numeric kind among them, and sends the JSON over the
 * client's game endpoint; with no client or no open endpoint, nothing is sent or registered.
 */
namespace Brightfall.Game;

/// <summary>A game message of the older client, sent as the JSON object of its fields.</summary>
public abstract class M_C_Base(GameMessagesToServer kind)
{
    public int type = (int)kind;

    public void Send(RyxClient? c)
    {
        if (c?.GameClient is { } endpoint)
        {
            var json = BattleJson.Write(this);
            Log.Warning($"Send Message:{(GameMessagesToServer)type}-{json}");
            endpoint.SendJson(json);
        }
    }

    public void Send(RyxClient? c, MessagesFromServer responseMess, Type responseType, Action<object?> callback)
    {
        if (c?.GameClient is { } endpoint)
        {
            // Registered before sending, so a quick answer finds its callback, which stays until
            // it is replaced or cleared.
            c.RegisterHandlerWithCallback(responseMess, responseType, callback, removeAfterCallBack: false);
            endpoint.SendJson(BattleJson.Write(this));
        }
    }
}
