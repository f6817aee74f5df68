namespace Velbrook.Utils;

/// <summary>The Graph's answer to a request for the player's friends.</summary>
public sealed class FBFriendQuery
{
    public List<FBFriend>? data;
}

/// <summary>A friend on the social network.</summary>
public sealed class FBFriend(string? id = null, string? name = null)
{
    public string? id = id;
    public string? name = name;
}
