namespace Brightfall.Game;

/// <summary>The stored list of cached downloads, by URL.</summary>
public sealed class DownloadedAssetDatabase
{
    public Dictionary<string, DownloadedAssetItem> assets = [];
}

/// <summary>Where the copy of one URL lies, and which version it is.</summary>
public sealed class DownloadedAssetItem
{
    public string url = "";
    public string localPath = "";
    public int version;
    public DateTime dateCreated;
}
