namespace Brightfall.Game;

/// <summary>Marks the object that holds a card's list of friends.</summary>
public sealed class SocialList : Component;
