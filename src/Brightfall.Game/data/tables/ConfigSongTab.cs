namespace Brightfall.Game;

/// <summary>The tabs of the song list, and which places among them have a special role.</summary>
public sealed class ConfigSongTab
{
    public int defaultTab;
    public int favoriteTab;
    public int mySongTab;
    public List<ConfigSongTabModel> tabs = [];
}

/// <summary>One tab of the song list.</summary>
public sealed class ConfigSongTabModel
{
    public int id;
    public string name = "";
}
