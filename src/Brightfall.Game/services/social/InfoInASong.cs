namespace Brightfall.Game;

/// <summary>The results of the player and the friends in one song.</summary>
public sealed class InfoInASong(int songId = 0, List<InfoPlayerInSong>? listPlayer = null)
{
    public int songId = songId;

    /// <summary>The player's position in the list, from 0; -1 when absent.</summary>
    public int rankMe;

    /// <summary>That position before the last update.</summary>
    public int rankMeOld;

    public List<InfoPlayerInSong> listPlayer = listPlayer ?? [];

    /// <summary>A known player keeps score and level, and nothing is sorted.</summary>
    public void AddOrUpdatePlayer(InfoPlayerInSong player)
    {
        if (listPlayer.Find(entry => entry.player_id == player.player_id) is { } known)
        {
            (known.player_name, known.crown, known.star) = (player.player_name, player.crown, player.star);
        }
        else
        {
            listPlayer.Add(player);
        }
    }

    /// <summary>Takes over whatever is better than the stored result, and tells whether anything was.</summary>
    public bool AddorUpdateMeScore(InfoPlayerInSong infoMe)
    {
        var known = listPlayer.Find(entry => entry.player_id == infoMe.player_id);
        bool changed = known is null
            || infoMe.crown > known.crown || infoMe.star > known.star || infoMe.score > known.score;
        rankMeOld = rankMe;
        if (!changed)
        {
            return false;
        }

        if (known is null)
        {
            listPlayer.Add(infoMe);
        }
        else
        {
            known.star = infoMe.crown > known.crown ? infoMe.star : Math.Max(known.star, infoMe.star);
            known.crown = Math.Max(known.crown, infoMe.crown);
            known.score = Math.Max(known.score, infoMe.score);
        }

        listPlayer.Sort(new CompareInfoPlayerInSong());
        UpdateRankMe(infoMe.player_id);
        return true;
    }

    public void UpdateRankMe(string playerIdMe) => rankMe = listPlayer.FindIndex(entry => entry.player_id == playerIdMe);
}
