namespace Velbrook.Utils;

/// <summary>Why a request for a video did not start.</summary>
public enum ConnectFailType
{
    NoAds = 0,
    NoInternet = 1,
}
