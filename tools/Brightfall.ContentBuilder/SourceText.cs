/*
 * Splits source text into lines and words and parses numbers, turning bad input into a
 * ContentException that names the place. Lines numbers the lines before it drops blanks and
 * comments, so a SourceLine matches what an editor shows. Integer and Number take that place along
 * with the allowed range, and parse the same way under every system culture.
 */
using System.Globalization;

namespace Brightfall.ContentBuilder;

/// <summary>Reads the line-based sources, keeping each line's place for the error messages.</summary>
public static class SourceText
{
    /// <summary>The lines that say something: not blank, and not a comment starting with "//".</summary>
    public static IEnumerable<(SourceLine Where, string Text)> Lines(string file, string text) =>
        text.ReplaceLineEndings("\n").Split('\n')
            .Select((line, index) => (Where: new SourceLine(file, index + 1), Text: line))
            .Where(line => !string.IsNullOrWhiteSpace(line.Text))
            .Where(line => !line.Text.TrimStart().StartsWith("//", StringComparison.Ordinal));

    public static string[] Words(string text) => text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Both bounds are inclusive. Text too large for an int fails to parse and gets the same
    /// message. Leaving max at int.MaxValue selects the "or more" wording.
    /// </summary>
    public static int Integer(string text, SourceLine where, int min = 0, int max = int.MaxValue) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw new ContentException(where, max == int.MaxValue
                ? $"\"{text}\" should be a whole number, {min} or more"
                : $"\"{text}\" should be a whole number from {min} to {max}");

    /// <summary>
    /// Accepts forms such as "0.5" and "1e-2", but not a decimal comma. NaN parses, yet fails both
    /// comparisons and is refused.
    /// </summary>
    public static float Number(string text, SourceLine where, float min, float max) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        && value >= min && value <= max
            ? value
            : throw new ContentException(
                where, FormattableString.Invariant($"\"{text}\" should be a number from {min} to {max}"));
}
