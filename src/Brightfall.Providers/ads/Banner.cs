namespace Brightfall.Providers.Ads;

/// <summary>A request for a banner; its size is in density-independent pixels.</summary>
public sealed record Banner(int Width, int Height, bool AtTop, string? Placement = null);
