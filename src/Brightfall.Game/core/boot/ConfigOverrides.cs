namespace Velbrook.Wrax;

/// <summary>Writes the data of A/B options into the game configuration.</summary>
public static class ConfigOverrides
{
    /// <summary>Two distances joined by a colon; each that parses is taken.</summary>
    public static void ApplySyncLine(GameConfigModel config, string option)
    {
        if (option.Split(':') is [var first, var second, ..])
        {
            config.distanceChangeSyncLine = Numbers.TryParseFloat(first, out float change)
                ? change
                : config.distanceChangeSyncLine;
            config.distanceForMiniSync = Numbers.TryParseFloat(second, out float mini) ? mini : config.distanceForMiniSync;
        }
    }

    /// <summary>
    /// Two or more entries like "1:5,2:10", a position and a price each. A malformed option changes nothing.
    /// </summary>
    public static void ApplyContinuePrices(GameConfigModel config, string option)
    {
        string[] entries = option.Split(',');
        List<int> prices = [];
        foreach (string[] parts in entries.Select(entry => entry.Split(':')).Where(parts => parts.Length >= 2))
        {
            if (!Numbers.TryParseInt(parts[0], out int position) || position < 1 || position > prices.Count + 1
                || !Numbers.TryParseInt(parts[1], out int price) || price < 0)
            {
                Log.Warning($"Ignored the continue prices \"{option}\"");
                return;
            }

            prices.Insert(position - 1, price);
        }

        if (entries.Length >= 2 && prices.Count > 0)
        {
            config.continuePrices = prices;
        }
    }
}
