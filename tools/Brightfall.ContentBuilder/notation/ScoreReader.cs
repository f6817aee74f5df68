/*
 * Parses a score in two stages: Read feeds the lines to ReadLine, which collects settings,
 * sections of staves and play entries, and Assemble then resolves them into a Score through a
 * ScoreAssembler. A tune line waits in tuneWithoutChords until the next line, which has to be its
 * chords. Mistakes raise a ContentException at the source line concerned, or at the file as a
 * whole when a setting or any played note is missing.
 */
namespace Brightfall.ContentBuilder;

/// <summary>Reads the text of a .score file, whose notation docs/content.md describes.</summary>
public sealed class ScoreReader
{
    private static readonly string[] SettingNames = ["time", "tempo", "tile", "transpose"];

    private readonly Dictionary<string, (SourceLine Where, string Value)> settings = [];
    private readonly Dictionary<string, List<Staff>> sections = [];
    private readonly List<(SourceLine Where, string Entry)> order = [];
    private readonly SourceLine top;
    /// <summary>
    /// The same list that sections holds under the latest name, so staves added here show up there.
    /// </summary>
    private List<Staff>? section;
    private (SourceLine Where, string Text)? tuneWithoutChords;

    private ScoreReader(string file) => top = new SourceLine(file);

    public static Score Read(string file, string text)
    {
        var reader = new ScoreReader(file);
        foreach (var (where, line) in SourceText.Lines(file, text))
        {
            var words = SourceText.Words(line);
            reader.ReadLine(words[0], string.Join(' ', words[1..]), where);
        }

        // Catches a tune on the last line, which no later line would report.
        reader.RequireNoOpenTune();
        return reader.Assemble();
    }

    private static (int Count, int Value) Fraction((SourceLine Where, string Text) setting)
    {
        var (where, text) = setting;
        // "3/4" gives (3, 4). A whole note's 1920 ticks divide evenly by each of the four lower
        // numbers allowed.
        return text.Split('/') is [var count, var value and ("2" or "4" or "8" or "16")]
            ? (SourceText.Integer(count, where, 1, 16), SourceText.Integer(value, where))
            : throw new ContentException(where, $"\"{text}\" should be a fraction such as 3/4 or 1/8");
    }

    private void ReadLine(string keyword, string rest, SourceLine where)
    {
        if (keyword == "chords" && tuneWithoutChords is { } tune)
        {
            // A tune is kept only while a section is open, and section never goes back to null, so
            // it is set here.
            section!.Add(new Staff(tune.Where, tune.Text, where, rest));
            tuneWithoutChords = null;
            return;
        }

        RequireNoOpenTune();
        switch (keyword)
        {
            case "section":
                section = [];
                RequireNew(sections.TryAdd(rest, section), $"section {rest}", where);
                break;
            case "tune" when section is not null:
                tuneWithoutChords = (where, rest);
                break;
            // Reached by a tune above the first section, or by chords with no tune waiting.
            case "tune" or "chords":
                throw new ContentException(where, "a section holds \"tune\" lines, each followed by its \"chords\"");
            case "play":
                // Entries are not resolved until Assemble, so a play line may stand above the
                // sections that it names.
                order.AddRange(SourceText.Words(rest).Select(entry => (where, entry)));
                break;
            case var _ when SettingNames.Contains(keyword):
                RequireNew(settings.TryAdd(keyword, (where, rest)), keyword, where);
                break;
            default:
                throw new ContentException(where, $"no line starts with \"{keyword}\"");
        }
    }

    private static void RequireNew(bool isNew, string what, SourceLine where)
    {
        if (!isNew)
        {
            throw new ContentException(where, $"\"{what}\" is given twice");
        }
    }

    private void RequireNoOpenTune()
    {
        if (tuneWithoutChords is { } tune)
        {
            throw new ContentException(tune.Where, "this tune has no \"chords\" line under it");
        }
    }

    private (SourceLine Where, string Value) Setting(string name) =>
        settings.TryGetValue(name, out var setting) ? setting : throw new ContentException(top, $"\"{name}\" is missing");

    private Score Assemble()
    {
        var (beats, beatValue) = Fraction(Setting("time"));
        var tempo = Setting("tempo");
        var metre = new Metre(beats, beatValue, SourceText.Integer(tempo.Value, tempo.Where, 30, 400));
        var tile = Fraction(Setting("tile"));
        var transpose = settings.TryGetValue("transpose", out var shift)
            ? SourceText.Integer(shift.Value, shift.Where, -24, 24)
            : 0;

        // A 1/8 tile makes rows of 1 * 1920 / 8 = 240 ticks, and a 3/16 tile rows of 360.
        var assembler = new ScoreAssembler(metre, tile.Count * Metre.TicksPerWhole / tile.Value, transpose);
        foreach (var (where, entry) in order)
        {
            if (entry.Split(':') is not [var name, var style] || !sections.TryGetValue(name, out var staves))
            {
                throw new ContentException(where, $"\"{entry}\" should be a section of this score, \":\" and a style");
            }

            // One assembler takes all the entries, so ticks run on from section to section, and a
            // section named twice is written out twice, each time in the style given there.
            staves.ForEach(staff => assembler.Add(staff, style, where));
        }

        var score = assembler.Finish();
        // ChartRules indexes the first and last tile, so a score of nothing but rests has to stop
        // here.
        return score.Tune.Tiles.Count > 0 ? score : throw new ContentException(top, "no \"play\" line plays a note");
    }
}
