/*
 * Checks the order of players within a song and among friends, on plain objects without a running
 * game. A new result is merged into the player's entry part by part, and the ranks before and
 * after the merge are kept.
 */
namespace Brightfall.Game.Tests;

public sealed class AllSongRankingTests
{
    /// <summary>
    /// The friend holds 1 crown, 2 stars and 600 points. A third star passes him even with 500
    /// points. An equal 600 leaves the player behind him, at rank 1 counted from 0; 601 moves the
    /// player to 0.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 500, false, "1 2 500", 1)]
    [InlineData(0, 3, 100, true, "1 3 500", 0)]
    [InlineData(2, 1, 100, true, "2 1 500", 0)]
    [InlineData(0, 0, 600, true, "1 2 600", 1)]
    [InlineData(0, 0, 601, true, "1 2 601", 0)]
    public void AResultKeepsWhatIsBetterAndMovesThePlayer(
        int crown, int star, int score, bool changed, string kept, int rank)
    {
        var ranking = new AllSongRanking();
        ranking.AddorUpdateMeScore(7, new InfoPlayerInSong("friend", "Ada", crown: 1, star: 2, score: 600));
        var me = new InfoPlayerInSong("me", "Zoe", crown: 1, star: 2, score: 500);
        ranking.AddorUpdateMeScore(7, me);

        Assert.Equal(changed, ranking.AddorUpdateMeScore(7, new InfoPlayerInSong("me", "Zoe", crown, star, score)));

        // Read from the object added earlier, which the update changes in place. Crowns, stars and
        // score each keep their own best: 0 3 100 merged into 1 2 500 gives 1 3 500.
        Assert.Equal(kept, $"{me.crown} {me.star} {me.score}");
        Assert.Equal((1, rank), (ranking.dicSong[7].rankMeOld, ranking.dicSong[7].rankMe));
    }

    /// <summary>
    /// Ranks count from 1 here, and a rank outside the list gives null. One crown beats level 9,
    /// and at equal level the star decides, which leaves "plain" third.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(1, "crowned")]
    [InlineData(2, "starred")]
    [InlineData(4, null)]
    public void FriendsRankByCrownsLevelAndStars(int rank, string? id)
    {
        var ranking = new AllSongRanking();
        ranking.dicFriend["a"] = new() { id = "plain", level = 9 };
        ranking.dicFriend["b"] = new() { id = "crowned", totalCrown = 1 };
        ranking.dicFriend["c"] = new() { id = "starred", level = 9, totalStar = 1 };

        Assert.Equal(id, ranking.GetFriendInIndexRank(rank)?.id);
    }
}
