namespace Brightfall.Game;

/// <summary>Puts the higher ranking score first.</summary>
public sealed class CompareOnePlayerRankingData : IComparer<OnePlayerRankingData>
{
    public int Compare(OnePlayerRankingData? x, OnePlayerRankingData? y) =>
        Nullable.Compare(y?.totalRanking, x?.totalRanking);
}
