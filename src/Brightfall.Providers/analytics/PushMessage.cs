namespace Brightfall.Providers.Analytics;

/// <summary>A pushed message, any part of which may be missing.</summary>
public sealed record PushMessage(
    (string Title, string Body)? Notification, string? From, Uri? Link, IReadOnlyDictionary<string, string>? Data);
