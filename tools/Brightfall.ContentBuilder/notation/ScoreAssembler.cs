/*
 * Turns staves into one continuous Score: ScoreReader calls Add for each staff in playing order,
 * then Finish. Add cuts the tune and chord lines at their bar lines, checks each bar's length,
 * appends its rows to the tune, and then spreads the bar's chords over the ticks that those rows
 * added. The tune's Length is the running clock that places everything, and firstBarOffset shifts
 * the bar count when the piece opens with an upbeat.
 */
namespace Brightfall.ContentBuilder;

/// <summary>Joins staves in playing order, checking that every bar line falls where a bar ends.</summary>
internal sealed class ScoreAssembler(Metre metre, int ticksPerRow, int transpose)
{
    private readonly Tune tune = new(ticksPerRow, transpose);
    private readonly List<Harmony> harmonies = [];
    private int firstBarOffset;

    public void Add(Staff staff, string style, SourceLine playLine)
    {
        var bars = staff.Tune.Split('|').Select(SourceText.Words).ToArray();
        var chords = staff.Chords.Split('|').Select(SourceText.Words).ToArray();
        // Both lines need as many bars as each other, with the same ones empty, so that chords[i]
        // exists below and AddChords never divides by zero.
        if (!bars.Select(bar => bar.Length > 0).SequenceEqual(chords.Select(bar => bar.Length > 0)))
        {
            throw new ContentException(staff.ChordLine, "the chords' bars do not match those of the tune above");
        }

        for (var i = 0; i < bars.Length; i++)
        {
            var closed = i < bars.Length - 1;
            // A line that ends in "|" splits into an empty last piece, which is no bar.
            if (bars[i].Length == 0 && !closed)
            {
                break;
            }

            CheckBar(bars[i], closed, staff.TuneLine);
            var start = tune.Length;
            foreach (var row in bars[i])
            {
                tune.Add(row, staff.TuneLine);
            }

            AddChords(chords[i], start, staff.ChordLine, style, playLine);
        }
    }

    public Score Finish() => new(metre, tune, harmonies, firstBarOffset);

    // A line may stop short of the bar line: the upbeat of whatever is played next completes the bar.
    private void CheckBar(string[] rows, bool closed, SourceLine where)
    {
        var ticks = rows.Length * ticksPerRow;
        if (tune.Length == 0 && closed && ticks > 0 && ticks < metre.TicksPerBar)
        {
            firstBarOffset = metre.TicksPerBar - ticks;
        }

        // In 4/4 with 1/8 tiles a bar is 1920 ticks and a row 240: a two-row upbeat sets the
        // offset to 1440, and 1440 + 480 fills the bar. An empty bar before a "|" adds nothing to
        // a remainder below 1920, so it is refused.
        var filled = ((firstBarOffset + tune.Length) % metre.TicksPerBar) + ticks;
        if (closed ? filled != metre.TicksPerBar : filled >= metre.TicksPerBar)
        {
            throw new ContentException(where, filled == metre.TicksPerBar
                ? $"the full bar \"{string.Join(' ', rows)}\" needs a \"|\" after it"
                : $"the bar ending \"{string.Join(' ', rows)}\" has {filled / ticksPerRow} rows "
                    + $"instead of {metre.TicksPerBar / ticksPerRow}");
        }
    }

    private void AddChords(string[] symbols, int start, SourceLine where, string style, SourceLine playLine)
    {
        var ticks = tune.Length - start;
        if (ticks % symbols.Length != 0)
        {
            throw new ContentException(where, $"{symbols.Length} chords cannot share a bar equally");
        }

        var length = ticks / symbols.Length;
        for (var i = 0; i < symbols.Length; i++)
        {
            var tick = start + (i * length);
            if (symbols[i] == "-")
            {
                // The held chord may come from an earlier bar or staff, and keeps its own style.
                // After a "." its End lies before this tick, so there is nothing to hold.
                if (harmonies is not [.., var last] || last.End != tick)
                {
                    throw new ContentException(where, "\"-\" must follow a chord");
                }

                harmonies[^1] = last with { Length = last.Length + length };
            }
            else if (symbols[i] != ".")
            {
                var chord = Chord.Parse(symbols[i].TrimEnd('!'), transpose, where);
                harmonies.Add(new Harmony(tick, length, chord, symbols[i].EndsWith('!'), style, playLine));
            }
        }
    }
}
