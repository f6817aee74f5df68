/*
 * Carries the player's identity to the server, under type 10, which the base constructor takes
 * from RequestType.Login.
 */
namespace Brightfall.Game;

/// <summary>Introduces the player to the server.</summary>
public sealed class RequestLogin(string user_id, string name) : BaseRequest(RequestType.Login)
{
    public string user_id = user_id;
    public string user_name = name;
    public string session_id = "";
    public int version_client = 20161115;
}
