namespace Brightfall.Providers.Analytics;

/// <summary>Whether the remote configuration has what it needs to start.</summary>
public enum DependencyStatus
{
    UnavailableOther,
    Available,
}
