namespace Brightfall.Game;

/// <summary>Puts the better player first, by crowns, level and stars together.</summary>
public sealed class OnePlayerRankingComparerRank : IComparer<OnePlayerRankingData>
{
    public static long GetSum(OnePlayerRankingData? user) =>
        user is null ? 0 : user.totalCrown * 10000L + user.level * 100L + user.totalStar;

    public int Compare(OnePlayerRankingData? x, OnePlayerRankingData? y) => GetSum(y).CompareTo(GetSum(x));
}
