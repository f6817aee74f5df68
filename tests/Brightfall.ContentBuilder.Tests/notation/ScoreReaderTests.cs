/*
 * Feeds short score texts to the reader and checks either the resulting ticks, pitches, tiles and
 * chords or the line number in the error. A crotchet is 480 ticks throughout. Valid scores are
 * compared as lists of tuples, so order counts as well as content. Faulty ones must raise a
 * ContentException whose message starts with the file name and line.
 */
namespace Brightfall.ContentBuilder.Tests;

/// <summary>Reads small scores, as far as a chart, and looks at their notes, tiles and mistakes.</summary>
public sealed class ScoreReaderTests
{
    [Fact]
    public void RowsBecomeNotesAndTiles()
    {
        // In the second row "-,D4" splits 480 ticks into two steps: the first prolongs C4 to 720
        // and D4 takes the other 240. In "F4&G4,A4" the "&" halves the row and the comma halves
        // its second half, giving 240, 120 and 120. The small "e4" is the soft note compared at
        // the end.
        var tune = Scores.OneLine("C4 -,D4 . e4+C4 | F4&G4,A4 C5+G4+E4 - Bb4,. |", "C | C |").Tune;

        Assert.Equal(
            [
                (0, 720, 60), (720, 240, 62), (1440, 480, 64), (1440, 480, 60),
                (1920, 240, 65), (2160, 120, 67), (2280, 120, 69),
                (2400, 960, 72), (2400, 960, 67), (2400, 960, 64), (3360, 240, 70),
            ],
            tune.Notes.Select(note => (note.Tick, note.Length, note.Pitch)));
        Assert.Equal(
            [
                (0, 2, TileKind.Single), (1440, 1, TileKind.Single), (1920, 1, TileKind.Pair),
                (2400, 2, TileKind.Triple), (3360, 1, TileKind.Single),
            ],
            tune.Tiles.Select(tile => (tile.Tick, tile.Rows, tile.Kind)));
        Assert.True(tune.Notes[2].Velocity < tune.Notes[0].Velocity, "a small letter plays softly");
    }

    [Fact]
    public void AnUpbeatCompletesTheBarThatTheSectionBeforeLeftOpen()
    {
        // The upbeat is one row of a three-row bar, so the first full bar starts 1440 - 480 = 960
        // ticks into a bar. Section A has six rows, or 2880 ticks, and its second playing puts the
        // first chord at 480 + 2880 = 3360, with no padding between. Twelve rows at tempo 90 last
        // 8 s, and the transposition turns G4, 67, into 69.
        var score = ScoreReader.Read("a.score", """
            time 3/4
            tempo 90
            tile 1/4
            transpose 2
            section A
            tune   G4 | C5 E5 G5 | C6 -
            chords .  | C -  G7  | C!
            play A:soft A:loud
            """);

        Assert.Equal(960, score.FirstBarOffset);
        Assert.Equal(8, score.Seconds, precision: 4);
        Assert.Equal(69, score.Tune.Notes[0].Pitch);
        Assert.Equal(
            [
                (480, 960, 2, false, "soft"), (1440, 480, 9, false, "soft"), (1920, 960, 2, true, "soft"),
                (3360, 960, 2, false, "loud"), (4320, 480, 9, false, "loud"), (4800, 960, 2, true, "loud"),
            ],
            score.Harmonies.Select(each => (each.Tick, each.Length, each.Chord.Root, each.StruckOnce, each.Style)));
    }

    [Theory]
    [InlineData("C4 C4 C4 C4 | C4 C4 C4 |", "C | C |", Scores.TuneLine, "has 3 rows instead of 4")]
    [InlineData("C4 C4 C4 C4 C4 |", "C |", Scores.TuneLine, "has 5 rows instead of 4")]
    [InlineData("C4 C4 C4 C4", "C", Scores.TuneLine, "needs a \"|\"")]
    [InlineData("C4 H4", "C", Scores.TuneLine, "\"H4\" is not a note")]
    [InlineData("C4 . -", "C", Scores.TuneLine, "must follow a single tile")]
    [InlineData("C4&D4 - C4", "C", Scores.TuneLine, "must follow a single tile")]
    [InlineData("C4 .,D4", "C", Scores.TuneLine, "starts with a note")]
    [InlineData("C4& C4", "C", Scores.TuneLine, "starts with a note")]
    [InlineData("C4,C4,C4,C4,C4,C4,C4", "C", Scores.TuneLine, "7 equal steps")]
    [InlineData(". C4", "C", Scores.TuneLine, "a song starts with a note")]
    [InlineData("C4 D4&E4 C4", "C", Scores.TuneLine, "the pair in row 2")]
    [InlineData("C4 C5+G4+E4 C4", "C", Scores.TuneLine, "two tiles before it")]
    [InlineData("C4 C4 D4&E4", "C", Scores.TuneLine, "ends on a single tile")]
    [InlineData("C4 C8", "C", Scores.TuneLine, "no sample")]
    [InlineData("C4 C4 C4 C4 | C4", "C", Scores.ChordLine, "do not match")]
    [InlineData("C4", "Cmaj", Scores.ChordLine, "is not a chord")]
    [InlineData("C4", "- C", Scores.ChordLine, "must follow a chord")]
    public void MistakeInAStaffNamesItsLine(string tune, string chords, int line, string complaint)
    {
        // Reading and chart writing share one lambda, so the mistake may surface in either step.
        // The reported line is that of the staff at fault, 5 for the tune and 6 for the chords.
        var error = Assert.Throws<ContentException>(() => ChartWriter.Write(Scores.OneLine(tune, chords)));

        Assert.StartsWith($"a.score:{line}: ", error.Message, StringComparison.Ordinal);
        Assert.Contains(complaint, error.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("tempo 120", "tempo fast", 2)]
    [InlineData("tempo 120", "", 1)]
    [InlineData("tile 1/4", "tile 1/3", 3)]
    [InlineData("tile 1/4", "tempo 90", 3)]
    [InlineData("section A", "sektion A", 4)]
    [InlineData("section A", "", Scores.TuneLine)]
    [InlineData("chords C", "", Scores.TuneLine)]
    [InlineData("play A:plain", "play B:plain", 7)]
    [InlineData("play A:plain", "", 1)]
    public void MistakeInTheOutlineNamesItsLine(string right, string wrong, int line)
    {
        var text = Scores.Text("C4", "C").Replace(right, wrong, StringComparison.Ordinal);

        var error = Assert.Throws<ContentException>(() => ScoreReader.Read("a.score", text));

        Assert.StartsWith($"a.score:{line}: ", error.Message, StringComparison.Ordinal);
    }
}
