/*
 * Fills a row with a player's picture, totals and index, and recolours it when the player's id
 * equals the FacebookID of the saved profile.
 */
using System.Globalization;

namespace Brightfall.Game;

/// <summary>One friend on the small board of the home card.</summary>
public sealed class LeaderBoardHomeItemKanvo : Component
{
    public Image avatar = null!;
    public Label lblTotalCrown = null!;
    public Label lblTotalStars = null!;
    public Label lblIndex = null!;

    /// <summary>The ground of the player's own row.</summary>
    public Color clDefault;

    public void Init(OnePlayerRankingData data, string index)
    {
        DownloadFacebookAvatar(SocialPicture.UrlOf(data.id));
        lblTotalCrown.Text = data.totalCrown.ToString(CultureInfo.InvariantCulture);
        lblTotalStars.Text = data.totalStar.ToString(CultureInfo.InvariantCulture);
        lblIndex.Text = index;
        // The null test comes first because a profile without a FacebookID would otherwise equal a
        // player without an id, and a stranger's row would be marked as the player's own.
        if (data.id is null || data.id != PlayerDataService.Instance.GetPlayerData().FacebookID)
        {
            Log.Info("Different between dataID and facebookID");
            return;
        }

        Owner.Require<Box>().Fill = clDefault;
        // One assignment whitens both totals; the index label keeps its colour.
        lblTotalCrown.Color = lblTotalStars.Color = Color.White;
    }

    public void DownloadFacebookAvatar(string? linlAvatar) => SocialPicture.Download(linlAvatar, avatar);
}
