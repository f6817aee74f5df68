namespace Brightfall.Providers.Social;

/// <summary>An invitation to friends.</summary>
public sealed record AppRequest(string Message, IReadOnlyList<string> To, int? MaxRecipients, string Data, string Title);
