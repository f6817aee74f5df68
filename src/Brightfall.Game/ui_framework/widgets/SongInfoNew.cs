using System.Globalization;

namespace Brightfall.Game;

/// <summary>The header of a round: the song, and the player's best result in it.</summary>
public sealed class SongInfoNew : Component
{
    public Label lb_songName = null!;
    public Label lb_artist = null!;
    public Label? lb_uploader;
    public Label lb_score = null!;
    public Toggle[] starToggles = [];
    public Toggle[] crownToggles = [];

    public void ShowSongInfo(SongDataModel song)
    {
        var record = PlayerDataService.Instance.GetPlayerSongData(song.ID);
        lb_songName.Text = song.name;
        lb_artist.Text = song.author;

        // A song that is unlocked but unplayed has a record with the score -1.
        lb_score.Text = FormattableString.Invariant($"Highscore: {Math.Max(0, record?.score ?? 0)}");
        ShowStar(record is null ? 0 : record.star + record.crown);
    }

    /// <summary>Up to 3 lights stars; what is above 3 lights crowns in their place.</summary>
    public void ShowStar(int n)
    {
        Log.Info(n.ToString(CultureInfo.InvariantCulture));
        var (shown, hidden, lit) = n <= 3 ? (starToggles, crownToggles, n) : (crownToggles, starToggles, n - 3);
        Array.ForEach(hidden, toggle => toggle.Owner.SetActive(false));
        for (int i = 0; i < shown.Length; i++)
        {
            shown[i].Owner.SetActive(true);
            shown[i].IsOn = i < lit;
        }
    }
}
