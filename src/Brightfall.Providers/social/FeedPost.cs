namespace Brightfall.Providers.Social;

/// <summary>A link to share; without a recipient it goes to the player's own feed.</summary>
public sealed record FeedPost(string ToId, Uri? Link, string Name, string Caption, string Description, Uri? Picture);
