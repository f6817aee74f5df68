/*
 * Turns one text line of a style into a playable pattern. Parse splits the line into voice, lowest
 * note, velocity and bars, and rejects bad steps, so that Strokes can rely on the checked pattern.
 * Strokes then turns one bar into timed notes and leaves the step letter for its caller to
 * interpret.
 */
using System.Text.RegularExpressions;

namespace Brightfall.ContentBuilder;

/// <summary>One player's line in a style: a pattern of chord tones that repeats every bar or few bars.</summary>
public sealed partial record StylePart(Voice Voice, int Lowest, int Velocity, string[][] Bars)
{
    public bool IsBass => Bars[0].Contains("b");

    public static StylePart Parse(string line, VoiceList voices, SourceLine where)
    {
        if (SourceText.Words(line) is not [var voice, var lowest, var velocity, .. var steps])
        {
            throw new ContentException(where, "a part is a voice, its lowest note, its velocity and a pattern");
        }

        var bars = string.Join(' ', steps).Split('|').Select(SourceText.Words).ToArray();
        // A bar without steps fails here too, as from a stray | at either end, so Strokes finds at
        // least one step in each parsed bar.
        if (!bars.All(bar => bar is [not "-", ..] && bar.All(Step().IsMatch)))
        {
            throw new ContentException(where, "each bar of a pattern is made of b f w c x 1-9 - . and cannot open with -");
        }

        var player = voices.Find(voice, where);
        // For a drum the lowest-note word must be present but is not read.
        var pitch = player.IsDrum ? player.Number : Pitch.Parse(lowest, where);
        return new StylePart(player, pitch, SourceText.Integer(velocity, where, 1, 127), bars);
    }

    /// <summary>The strokes of one bar, in ticks from its start.</summary>
    public IEnumerable<(int Start, int End, char Step)> Strokes(int bar, int ticksPerBar)
    {
        // The bar number wraps round: with two bars in the pattern, bar 5 plays Bars[1].
        var steps = Bars[bar % Bars.Length];
        for (var i = 0; i < steps.Length; i++)
        {
            if (steps[i] is not ("-" or "."))
            {
                // Each - holds the note one step longer. In 480 ticks, "b - . c" gives b from 0 to
                // 240 and c from 360 to 480.
                var end = i + 1 + steps.Skip(i + 1).TakeWhile(step => step == "-").Count();
                yield return (i * ticksPerBar / steps.Length, end * ticksPerBar / steps.Length, steps[i][0]);
            }
        }
    }

    [GeneratedRegex(@"^[bfwcx1-9.\-]$")]
    private static partial Regex Step();
}
