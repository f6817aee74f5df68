using System.Text.RegularExpressions;

namespace Brightfall.Game;

/// <summary>The note names of text charts, and the range of numbers that each kind of instrument gives them.</summary>
internal static partial class TextChartNoteNames
{
    public const int FirstDrum = 3000;

    private const int FirstBass = 1000;
    private const int FirstSecondBass = 2000;

    private static readonly Dictionary<string, int> Drums = new()
    {
        ["E-2"] = 28,
        ["F-2"] = 29,
        ["B-2"] = 35,
        ["C-1"] = 36,
        ["#C-1"] = 37,
        ["D-1"] = 38,
        ["F-1"] = 41,
        ["G-1"] = 43,
        ["#G-1"] = 44,
        ["A-1"] = 45,
        ["a"] = 57,
        ["b"] = 59,
        ["c1"] = 60,
        ["#c1"] = 61,
        ["d1"] = 62,
        ["#d1"] = 63,
        ["e1"] = 64,
        ["f"] = 65,
        ["g"] = 67,
        ["#a1"] = 70,
    };

    /// <summary><see cref="InfoANote.Unknown"/> for a name that the instrument does not have.</summary>
    public static int NumberOf(string instrument, string? name)
    {
        name ??= "";
        (int? number, string table) =
            Is("bass2") ? (FirstSecondBass + Within(name, "B-2", "#d2"), "Bass2")
            : Is("bass") ? (FirstBass + Within(name, "E-1", "#d2"), "Bass1")
            : Is("drum") ? (Drums.TryGetValue(name, out int drum) ? FirstDrum + drum : null, "Note Drum")
            : (Within(name, "C-3", "c5"), "Note");
        if (number == null)
        {
            Log.Info($"Super Error {table}:{name}");
        }

        return number ?? InfoANote.Unknown;

        bool Is(string kind) => instrument.Contains(kind, StringComparison.Ordinal);
    }

    /// <summary>The MIDI note of a number; null for drums and for the numbers that only mark something.</summary>
    public static int? PitchOf(int number) => number is < InfoANote.Rest or (>= FirstBass and < FirstDrum) ? number % 1000 : null;

    private static int? Within(string name, string lowest, string highest) =>
        Read(name) is { } note && note >= Read(lowest) && note <= Read(highest) ? note : null;

    /// <summary>"c" is 48, "c1" an octave above it and "C-1" an octave below; "#" raises by a semitone.</summary>
    private static int? Read(string name)
    {
        if (!Name().IsMatch(name))
        {
            return null;
        }

        int sharp = name[0] == '#' ? 1 : 0;
        char letter = name[sharp];
        int octaves = char.IsAsciiDigit(name[^1]) ? name[^1] - '0' : 0;
        int semitone = "c d ef g a b".IndexOf(char.ToLowerInvariant(letter));
        return 48 + (12 * (char.IsUpper(letter) ? -octaves : octaves)) + semitone + sharp;
    }

    [GeneratedRegex(@"^#?([a-g][1-9]?|[A-G]-[1-9])\z")]
    private static partial Regex Name();
}
