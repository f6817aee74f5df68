namespace Brightfall.Providers.Social;

/// <summary>Who is signed in, and until when. The access token itself never leaves the provider.</summary>
public sealed record SocialSession(string UserId, DateTime Expires);
