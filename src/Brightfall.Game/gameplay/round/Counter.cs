namespace Brightfall.Game;

/// <summary>The numbers of the latest round, which outlive its scene for the result screens to read.</summary>
public static class Counter
{
    public const string KeyScore = "Score";
    public const string KeyHeart = "Heart";
    public const string KeyBonus = "Bonus";
    public const string KeyStar = "Star";
    public const string KeyCrown = "Crown";
    public const string KeyPercenToNextStar = "PercenToNextStar";

    /// <summary>The running streak of Perfects.</summary>
    public static int perfect;
    public static int totalPerfect;

    /// <summary>Stars and crowns together, as the progress bar shows them.</summary>
    public static int star;

    /// <summary>How many results were added to <see cref="note"/>.</summary>
    public static int bad;
    public static int good;

    /// <summary>For a battle: each tile's score by its index.</summary>
    public static Dictionary<string, int>? note;

    private static readonly Dictionary<string, int> countData = new(10);

    /// <summary>Adds to a total and returns it.</summary>
    public static int Count(string key, int value) => countData[key] = GetQuantity(key) + value;

    public static int GetQuantity(string key) => countData.GetValueOrDefault(key);

    public static int GetStarQuantity() => Math.Min(GetQuantity(KeyStar), 3);

    public static int GetCrownQuantity() => Math.Max(GetQuantity(KeyStar) - 3, 0);

    public static void Remove(string key) => countData.Remove(key);

    public static void AddNote(string keyId, int _score)
    {
        (note ??= [])[keyId] = _score;
        bad++;
    }

    public static void Clear()
    {
        countData.Clear();
        note?.Clear();
        bad = good = perfect = star = totalPerfect = 0;
    }
}
