/*
 * Arranges a three-bar score with a one-row upbeat using a style of a single part, and compares
 * the strokes as text. Pattern cells share out a bar evenly and stay on the bar grid, so an upbeat
 * uses the end of the pattern. The error cases cover both inputs, and the message must name the
 * one at fault.
 */
namespace Brightfall.ContentBuilder.Tests;

/// <summary>Follows one part's pattern through a few chords.</summary>
public sealed class ArrangerTests
{
    private static readonly VoiceList Voices = new(new Dictionary<string, Voice>
    {
        ["harp"] = new(46, IsDrum: false, Pan: 0),
        ["kick"] = new(36, IsDrum: true, Pan: 0),
    });

    // Each stroke is written as pitch@beat, counted from the upbeat.
    [Theory]
    [InlineData("harp E2 80 b . f w", ". | C | Am |", "48@1 43@3 43@4 45@5 40@7 48@8")]
    [InlineData("harp E2 80 b f", ". | C F | G/B |", "48@1 41@3 47@5 43@7")]
    [InlineData("harp G3 80 1 2 3 4", "G | C | . |", "67@0 55@1 60@2 64@3 67@4")]
    [InlineData("harp G3 80 c", ". | C G | . |", "55@1 60@1 64@1 55@3 59@3 62@3")]
    [InlineData("harp G3 80 . 1 . 2", ". | . | C! |", "55@5 60@5 64@5")]
    [InlineData("kick - 80 x . | x x", ". | C | C |", "36@1 36@5 36@7")]
    public void PatternFollowsTheChordsOnTheBarGrid(string part, string chords, string expected)
    {
        // The upbeat is beat 0 and the bars start at beats 1 and 5. With the pattern "1 2 3 4" the
        // upbeat therefore gets cell 4, the 67 of the G chord. "C!" sounds once in full at beat 5,
        // whatever the cells say.
        var score = Scores.OneLine("G4 | C5 - - - | C5 - - - |", chords);

        var strokes = Arranger.Arrange(score, new StyleBook("styles.txt", $"style plain\n{part}", Voices));

        // Start is in seconds and a beat lasts half a second, hence the doubling.
        Assert.Equal(expected, string.Join(' ', strokes.Select(stroke => $"{stroke.Pitch}@{(int)(stroke.Start * 2)}")));
    }

    [Theory]
    [InlineData("style plain\nkazoo G3 80 c", "styles.txt:2: there is no voice")]
    [InlineData("style plain\nharp G3 80 c q", "styles.txt:2: each bar of a pattern")]
    [InlineData("style plain rich", "styles.txt:1: there is no style \"rich\"")]
    [InlineData("style other", "a.score:7: there is no style \"plain\"")]
    public void MistakeNamesItsLine(string styles, string message)
    {
        var error = Assert.Throws<ContentException>(
            () => Arranger.Arrange(Scores.OneLine("C4", "C"), new StyleBook("styles.txt", styles, Voices)));

        Assert.StartsWith(message, error.Message, StringComparison.Ordinal);
    }
}
