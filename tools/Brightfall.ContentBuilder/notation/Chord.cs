using System.Text.RegularExpressions;

namespace Brightfall.ContentBuilder;

/// <summary>A chord symbol such as G, F#m or C7/Bb, with its root and bass in semitones above C.</summary>
public sealed partial record Chord(int Root, int Bass, IReadOnlyList<int> Intervals)
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["dim"] = [0, 3, 6],
        ["aug"] = [0, 4, 8],
        ["sus"] = [0, 5, 7],
    };

    /// <summary>The tone that a bass line swings to: the fifth, or the root of an inversion.</summary>
    public int SecondBass => Bass == Root ? Root + Intervals[2] : Root;

    public static Chord Parse(string symbol, int transpose, SourceLine where)
    {
        var match = Symbol().Match(symbol);
        if (!match.Success || !Qualities.TryGetValue(match.Groups["quality"].Value, out var intervals))
        {
            throw new ContentException(where, $"\"{symbol}\" is not a chord such as G, F#m, D7 or C/E");
        }

        var root = match.Groups["root"].Value;
        var bass = match.Groups["bass"].Success ? match.Groups["bass"].Value : root;
        return new Chord(Pitch.Semitone(root) + transpose, Pitch.Semitone(bass) + transpose, intervals);
    }

    /// <summary>The chord packed into the octave above a pitch, so that one chord leads smoothly to the next.</summary>
    public int[] Voicing(int lowest) => [.. Intervals.Select(step => Pitch.AtOrAbove(lowest, Root + step)).Order()];

    [GeneratedRegex("^(?<root>[A-G][#b]?)(?<quality>[a-z0-9]*)(/(?<bass>[A-G][#b]?))?$")]
    private static partial Regex Symbol();
}
