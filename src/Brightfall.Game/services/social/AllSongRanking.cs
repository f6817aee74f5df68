namespace Brightfall.Game;

/// <summary>The friends, and their results song by song; held in memory only.</summary>
public sealed class AllSongRanking
{
    public long lastUpdate;
    public Dictionary<int, InfoInASong> dicSong = [];

    /// <summary>By social id.</summary>
    public Dictionary<string, OnePlayerRankingData> dicFriend = [];

    public bool AddorUpdateMeScore(int songId, InfoPlayerInSong infoMe)
    {
        if (dicSong.TryGetValue(songId, out var song))
        {
            return song.AddorUpdateMeScore(infoMe);
        }

        dicSong[songId] = new InfoInASong(songId, [infoMe]);
        return true;
    }

    /// <summary>The song's own list, sorted best first.</summary>
    public List<InfoPlayerInSong> GetListPlayerBySongId(int songid)
    {
        var players = dicSong.GetValueOrDefault(songid)?.listPlayer ?? [];
        players.Sort(new CompareInfoPlayerInSong());
        return players;
    }

    public Dictionary<string, OnePlayerRankingData> GetAllFriend() => dicFriend;

    public List<OnePlayerRankingData> GetAllFriendByList() => [.. dicFriend.Values];

    public List<OnePlayerRankingData> GetDescFriendList() =>
        [.. dicFriend.Values.Order(new OnePlayerRankingComparerRank())];

    /// <summary>The friend at a position counted from 1; null when there is none.</summary>
    public OnePlayerRankingData? GetFriendInIndexRank(int rank) => GetDescFriendList().ElementAtOrDefault(rank - 1);

    public int GetMeRankInFriendLeaderBoard() => -1;
}
