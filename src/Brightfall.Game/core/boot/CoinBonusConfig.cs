namespace Velbrook.Wrax;

/// <summary>The extra coins of a round.</summary>
public sealed class CoinBonusConfig
{
    public List<int> star = [5, 10, 15, 20, 25, 50];

    /// <summary>Each entry is a combo, a comma and its bonus.</summary>
    public List<string> combo = ["10,5", "100,10", "200,10", "500,10", "1000,15"];

    public Dictionary<int, int> GetComboDic() => ParsePairs(combo);

    /// <summary>The coin bonus by star, counted from 0.</summary>
    public Dictionary<int, int> GetStarDic() => star.Index().ToDictionary();

    internal static Dictionary<int, int> ParsePairs(List<string> entries) => entries
        .Select(entry => entry.Split(','))
        .ToDictionary(pair => Numbers.ParseInt(pair[0]), pair => Numbers.ParseInt(pair[1]));
}
