namespace Brightfall.ContentBuilder.Tests;

/// <summary>Makes scores of a single staff in 4/4, where a row is a crotchet and lasts half a second.</summary>
internal static class Scores
{
    public const int TuneLine = 5;
    public const int ChordLine = 6;

    public static string Text(string tune, string chords) =>
        $"time 4/4\ntempo 120\ntile 1/4\nsection A\ntune {tune}\nchords {chords}\nplay A:plain\n";

    public static Score OneLine(string tune, string chords) => ScoreReader.Read("a.score", Text(tune, chords));
}
