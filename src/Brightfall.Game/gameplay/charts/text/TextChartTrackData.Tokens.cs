/*
 * Reads one token of a text chart into an InfoANote. GetNoteInfo tries the token as a rest first,
 * then splits it at the colon into notes and length, and lets the separator between the notes
 * decide how many slots they fill. Lengths come from the two tables and are multiplied by coff to
 * give tiles; names become numbers through TextChartNoteNames.
 */
namespace Brightfall.Game;

public sealed partial class TextChartTrackData
{
    // In both tables the first entry that the token contains decides, so longer marks come before their letters.
    private static readonly (string Letters, float Units)[] RestLengths =
    [
        ("R", 8), ("UTS", 7), ("STU", 7), ("ST", 6), ("TS", 6), ("SU", 5), ("US", 5), ("SV", 4.5f), ("S", 4),
        ("TUV", 3.5f), ("UT", 3), ("TU", 3), ("TV", 2.5f), ("T", 2), ("UV", 1.5f), ("U", 1), ("V", 0.5f), ("W", 0.25f),
    ];

    /// <summary>
    /// "c1:JK" must meet "JK" (6) before "J" (4), or it would be cut short.
    /// </summary>
    private static readonly (string Letters, float Units)[] NoteLengths =
    [
        ("I", 8), ("JJ", 8), ("JKL", 7), ("LKJ", 7), ("JK", 6), ("KJ", 6), ("JL", 5), ("LJ", 5), ("JM", 4.5f), ("J", 4),
        ("KLM", 3.5f), ("KL", 3), ("LK", 3), ("KM", 2.5f), ("K", 2), ("LM", 1.5f), ("L", 1), ("M", 0.5f), ("N", 0.25f),
    ];

    /// <summary>Reads a rest such as "ST", or notes and their length such as "c1.e1:K". Null for anything else.</summary>
    public static InfoANote? GetNoteInfo(string instrument, string text, int coff)
    {
        if (LengthOf(text, RestLengths) is > 0 and float rest)
        {
            return new InfoANote { id = [[InfoANote.Rest]], height = coff * rest, isMute = true };
        }

        if (text.Split(':') is not [var notes, _])
        {
            Log.Error($"Error:{text}");
            return null;
        }

        // The whole token can be searched because note names use only the letters A to G, which no
        // length mark contains.
        float units = LengthOf(text, NoteLengths);
        var info = new InfoANote { height = coff * units, isContinuous = true };
        if (notes.Split('^', '&') is { Length: > 1 } repeated)
        {
            // The group repeats once more than its whole units: "c1^e1:K" has 2 units, so three
            // pairs and a rest make 7 slots.
            Append(Enumerable.Repeat(repeated, (int)(units + 1)).SelectMany(parts => parts), rests: 1);
        }
        else if (notes.Split('@') is { Length: > 1 } slots)
        {
            // Rests fill up to one slot a tile: "c1@e1:J" with coff 1 is 4 tiles, so 2 rests
            // follow. A negative count adds none.
            Append(slots, rests: (int)info.height - slots.Length);
        }
        else if (notes.Split(notes.Contains('~') ? '~' : '%') is { Length: > 1 } run)
        {
            Append(run, rests: 1);
        }
        else
        {
            // Without a separator the names form a chord, still one list each, but sounding
            // together.
            Append([notes], rests: 0);
            info.isContinuous = false;
        }

        return info;

        void Append(IEnumerable<string> chords, int rests)
        {
            foreach (string chord in chords)
            {
                ConvertToNote(ref info.id, chord, instrument);
            }

            for (int i = 0; i < rests; i++)
            {
                info.id.Add([InfoANote.Rest]);
            }
        }
    }

    /// <summary>Appends one list for each name of a chord such as "c1.e1.g1".</summary>
    public static void ConvertToNote(ref List<List<int>> id, string text, string instrument) =>
        id.AddRange(text.Split('.').Select(name => new List<int> { convertStringToNoteId(instrument, name) }));

    public static int convertStringToNoteId(string instrument, string? note) => TextChartNoteNames.NumberOf(instrument, note);

    /// <summary>
    /// Without a match, Find returns the default tuple, so the length is 0 and GetNoteInfo goes on
    /// from rests to notes.
    /// </summary>
    private static float LengthOf(string token, (string Letters, float Units)[] lengths) =>
        Array.Find(lengths, length => token.Contains(length.Letters, StringComparison.Ordinal)).Units;
}
