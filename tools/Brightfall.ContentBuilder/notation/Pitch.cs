using System.Text.RegularExpressions;

namespace Brightfall.ContentBuilder;

/// <summary>Note names as MIDI pitches, where C4 is middle C, 60.</summary>
public static partial class Pitch
{
    public const int Octave = 12;

    public static int Parse(string name, SourceLine where) =>
        NoteName().IsMatch(name)
            ? Semitone(name[..^1]) + (Octave * (name[^1] - '0' + 1))
            : throw new ContentException(where, $"\"{name}\" is not a note such as C4, F#5 or Bb3");

    /// <summary>Semitones above C of a letter with an optional sharp or flat.</summary>
    public static int Semitone(string name) =>
        "C D EF G A B".IndexOf(char.ToUpperInvariant(name[0])) + name[1..] switch { "#" => 1, "b" => -1, _ => 0 };

    /// <summary>The first pitch from <paramref name="lowest"/> upwards that has this semitone's name.</summary>
    public static int AtOrAbove(int lowest, int semitone) => lowest + ((((semitone - lowest) % Octave) + Octave) % Octave);

    [GeneratedRegex("^[A-Ga-g][#b]?[0-8]$")]
    private static partial Regex NoteName();
}
