namespace Brightfall.Providers.Ads;

/// <summary>Something that happened to an ad.</summary>
/// <param name="Number">A failure's code, or a reward's amount.</param>
/// <param name="Text">A failure's description, or a reward's name.</param>
public readonly record struct AdEvent(AdUnit Unit, AdEventKind Kind, int Number = 0, string Text = "");

/// <summary>The things that happen to ads.</summary>
public enum AdEventKind
{
    Loaded,
    LoadFailed,
    BecameAvailable,
    BecameUnavailable,
    Opened,
    Shown,
    ShowFailed,
    Started,
    Clicked,
    LeftApplication,
    Ended,
    Rewarded,
    Closed,
}
