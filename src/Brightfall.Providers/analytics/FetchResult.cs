namespace Brightfall.Providers.Analytics;

/// <summary>How a fetch of the remote configuration ended.</summary>
/// <param name="Time">When the values were fetched or, while throttled, when to ask again.</param>
public readonly record struct FetchResult(FetchStatus Status, DateTime Time = default);

/// <summary>The ways in which a fetch ends.</summary>
public enum FetchStatus
{
    Success,

    /// <summary>An earlier fetch is still under way.</summary>
    Pending,
    Throttled,
    Error,
    Cancelled,
}
