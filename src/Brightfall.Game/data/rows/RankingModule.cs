namespace Brightfall.Game;

/// <summary>A row of a leaderboard, which fetches its player's picture.</summary>
public sealed class RankingModule : UlvarModule<RankingModel>
{
    public Image AvatarImg = null!;
    public Sprite? ImageDefault;

    public override RankingModel DataInstance
    {
        get => base.DataInstance;
        set
        {
            base.DataInstance = value;
            onChange();
        }
    }

    public static RankingModel convertRankingData(OnePlayerRankingData player, int rank) => new()
    {
        TotalRanking = player.totalRanking,
        FacebookID = player.id ?? "",
        UserName = player.name ?? "",
        Level = player.level,
        TotalStar = player.totalStar,
        TotalCrown = player.totalCrown,
        Country = player.country ?? "",
        Ranking = rank,
    };

    public static RankingModel convertRankingData(GlobalRankingPlayer player, int rank) => new()
    {
        TotalRanking = player.total_ranking,
        FacebookID = player.user_id ?? "",
        UserName = player.user_name ?? "",
        Level = player.level,
        TotalStar = player.total_star,
        TotalCrown = player.total_crown,
        Country = player.country ?? "",
        Ranking = rank,
    };

    public void SetDataInstance(RankingModel value) => DataInstance = value;

    public void onChange()
    {
        AvatarImg.Sprite = ImageDefault;
        string id = DataInstance.FacebookID;
        if (SocialPicture.UrlOf(id) is not { } url)
        {
            return;
        }

        ImageFactory.Instance.LoadSprite(url, picture =>
        {
            // Scrolling may have given the row to another player meanwhile.
            if (picture is not null && DataInstance.FacebookID == id)
            {
                AvatarImg.Sprite = picture;
            }
        });
    }
}
