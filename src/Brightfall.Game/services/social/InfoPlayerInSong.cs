namespace Brightfall.Game;

/// <summary>One player's result in one song.</summary>
public sealed class InfoPlayerInSong(
    string player_id = "",
    string player_name = "",
    int crown = 0,
    int star = 0,
    int score = 0,
    int level = 0,
    string oneSignalID = "",
    string push_id = "",
    string country = "")
{
    public string player_id = player_id;
    public string player_name = player_name;
    public int star = star;
    public int crown = crown;
    public int score = score;
    public int level = level;
    public string oneSignalID = oneSignalID;
    public string push_id = push_id;
    public string country = country;
}

/// <summary>Puts more crowns first, then more stars, then the higher score; the name decides a tie.</summary>
public sealed class CompareInfoPlayerInSong : IComparer<InfoPlayerInSong>
{
    public int Compare(InfoPlayerInSong? x, InfoPlayerInSong? y) =>
        (y?.crown, y?.star, y?.score).CompareTo((x?.crown, x?.star, x?.score)) is var order and not 0
            ? order
            : StringComparer.InvariantCulture.Compare(x?.player_name, y?.player_name);
}

/// <summary>Puts the lower score first.</summary>
public sealed class CompareScoreInfoPlayerInSong : IComparer<InfoPlayerInSong>
{
    public int Compare(InfoPlayerInSong? x, InfoPlayerInSong? y) => Nullable.Compare(x?.score, y?.score);
}
