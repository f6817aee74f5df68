namespace Brightfall.ContentBuilder;

/// <summary>Turns a score's chords into the notes of its accompaniment by following the styles' patterns.</summary>
public static class Arranger
{
    private const double OffbeatSoftening = 0.9;

    public static List<Stroke> Arrange(Score score, StyleBook styles)
    {
        var strokes = new List<Stroke>();
        for (var i = 0; i < score.Harmonies.Count; i++)
        {
            var harmony = score.Harmonies[i];
            var next = score.Harmonies[Math.Min(i + 1, score.Harmonies.Count - 1)].Chord;
            foreach (var part in styles.Find(harmony.Style, harmony.Where))
            {
                strokes.AddRange(
                    from step in Steps(score, harmony, part)
                    let onChange = step.Start == harmony.Tick
                    from pitch in Pitches(step.Step, part, harmony.Chord, onChange, step.End == harmony.End ? next : null)
                    select new Stroke(
                        part.Voice,
                        score.Metre.Seconds(step.Start),
                        score.Metre.Seconds(step.End),
                        pitch,
                        onChange ? part.Velocity : (int)(part.Velocity * OffbeatSoftening)));
            }
        }

        return strokes;
    }

    /// <summary>A part's steps under one chord; a step held over a change of chord is struck again.</summary>
    private static IEnumerable<(int Start, int End, char Step)> Steps(Score score, Harmony harmony, StylePart part)
    {
        if (harmony.StruckOnce)
        {
            return [(harmony.Tick, harmony.End, part.IsBass ? 'b' : 'c')];
        }

        var ticksPerBar = score.Metre.TicksPerBar;
        var firstBar = (harmony.Tick + score.FirstBarOffset) / ticksPerBar;
        var lastBar = (harmony.End - 1 + score.FirstBarOffset) / ticksPerBar;

        // Patterns count from the first full bar, so an upbeat takes the end of a pattern's last bar.
        var shift = score.FirstBarOffset > 0 ? part.Bars.Length - 1 : 0;
        return from bar in Enumerable.Range(firstBar, lastBar - firstBar + 1)
               let barStart = (bar * ticksPerBar) - score.FirstBarOffset
               from stroke in part.Strokes(bar + shift, ticksPerBar)
               let start = Math.Max(barStart + stroke.Start, harmony.Tick)
               let end = Math.Min(barStart + stroke.End, harmony.End)
               where start < end
               select (start, end, stroke.Step);
    }

    private static int[] Pitches(char step, StylePart part, Chord chord, bool onChange, Chord? leadsTo)
    {
        if (part.Voice.IsDrum)
        {
            return [part.Lowest];
        }

        var voicing = chord.Voicing(part.Lowest);
        return step switch
        {
            'c' or 'x' => voicing,
            'b' => [Pitch.AtOrAbove(part.Lowest, chord.Bass)],
            'f' or 'w' when onChange => [Pitch.AtOrAbove(part.Lowest, chord.Bass)],
            'w' when leadsTo is not null => [Approach(voicing, Pitch.AtOrAbove(part.Lowest, leadsTo.Bass))],
            'f' or 'w' => [Pitch.AtOrAbove(part.Lowest, chord.SecondBass)],
            _ => [voicing[(step - '1') % voicing.Length] + (Pitch.Octave * ((step - '1') / voicing.Length))],
        };
    }

    /// <summary>The chord tone next to the coming bass note, which makes the bass walk instead of leap.</summary>
    private static int Approach(int[] voicing, int target) =>
        voicing.Where(pitch => pitch != target).MinBy(pitch => Math.Abs(pitch - target));
}
