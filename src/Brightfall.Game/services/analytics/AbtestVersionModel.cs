namespace Brightfall.Game;

/// <summary>One set of A/B tests.</summary>
public sealed class AbtestVersionModel
{
    public int dataVersion;

    /// <summary>The app versions that must not get this set. Without the list, none gets it.</summary>
    public List<string>? gameVersionInReview;

    public List<AbTestModel>? data;
}
