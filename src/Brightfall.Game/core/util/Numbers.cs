using System.Globalization;

namespace Brightfall.Game;

/// <summary>Reads and writes the numbers of files and settings, alike in every locale.</summary>
public static class Numbers
{
    public static int ParseInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    public static bool TryParseInt(string? text, out int value) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out value);

    /// <summary>Without digit grouping, so that "1,5" is an error and not fifteen.</summary>
    public static float ParseFloat(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    public static bool TryParseFloat(string? text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    public static string Format(IFormattable number) => number.ToString(null, CultureInfo.InvariantCulture);
}
