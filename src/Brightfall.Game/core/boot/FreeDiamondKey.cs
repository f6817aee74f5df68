namespace Velbrook.Wrax;

/// <summary>The places that offer a video for free diamonds.</summary>
public static class FreeDiamondKey
{
    public const string SongList = "SongList";
    public const string Social = "Social";
    public const string Result = "Result";
}
