/*
 * Covers the text chart format from single note names, through tokens, to whole tracks turned into
 * tiles and sounds. Names and tokens go straight to the static readers of TextChartTrackData.
 * Whole texts go through Convert, which fills the chart field by reference, and the tests then
 * read its tracks and dictionaries.
 */
namespace Brightfall.Game.Tests;

public sealed class TextChartTests : SongTest
{
    private TextChartConvertData chart = new(timePerTiles: 0.5f);

    /// <summary>
    /// A piano name counts from c = 48 with 12 for each octave, so #f1 is 48 + 12 + 6 = 66. Names
    /// that the instrument lacks give 201, as d5 does just above the highest key, 108. For bass and
    /// bass2 the number is raised by 1000 and 2000.
    /// </summary>
    [Theory]
    [InlineData("piano", "c", 48)]
    [InlineData("piano", "#f1", 66)]
    [InlineData("piano", "A-3", 21)]
    [InlineData("piano", "c5", 108)]
    [InlineData("piano", "d5", 201)]
    [InlineData("piano", "C", 201)]
    [InlineData("bass2", "C-1", 2036)]
    [InlineData("bass", "C-1", 201)]
    [InlineData("bass", "#d2", 1075)]
    [InlineData("drum", "f", 3065)]
    [InlineData("drum", "c", 201)]
    public void NamesBecomeNumbers(string instrument, string name, int number) =>
        Assert.Equal(number, TextChartTrackData.convertStringToNoteId(instrument, name));

    /// <summary>
    /// Letters after the colon add up in units: K and T are 2, L and U 1, M and V a half, S 4. With
    /// a unit of 2, KLM is 4 + 2 + 1 = 7. The slots are flattened, so the rows fix the order of the
    /// numbers but not which of them share a slot.
    /// </summary>
    [Theory]
    [InlineData("c1.e1.g1:L", 1, 1f, false, 60, 64, 67)]
    [InlineData("c1:KLM", 2, 7f, false, 60)]
    [InlineData("c1~e1~g1:K", 1, 2f, true, 60, 64, 67, 200)]
    [InlineData("c1^e1:L", 1, 1f, true, 60, 64, 60, 64, 200)]
    [InlineData("c1@e1:K", 2, 4f, true, 60, 64, 200, 200)]
    [InlineData("c1@e1@g1:L", 1, 1f, true, 60, 64, 67)]
    [InlineData("S", 2, 8f, false, 200)]
    [InlineData("TUV", 1, 3.5f, false, 200)]
    public void TokensAreRead(string token, int unit, float height, bool continuous, params int[] numbers)
    {
        var info = TextChartTrackData.GetNoteInfo("piano", token, unit)!;

        Assert.Equal((height, continuous), (info.height, info.isContinuous));
        Assert.Equal(numbers, info.id.SelectMany(slot => slot));
    }

    [Fact]
    public void TheFirstInstrumentMakesTheTilesAndTheOthersJoinThem()
    {
        // The first section takes 2 + 1 + 1 tiles from index 4, so the second starts at 8, which
        // is tick 8 * 480 = 3840 and second 4. That one takes 2 + 1, which leaves 11 as the next
        // free index.
        int next = Convert(["c1.e1:K,U,3=x;c1~e1:K,6=g1:L$c2:K", "C-1:L,D-1:L;E-1:M"], startIndex: 4);

        Assert.Equal(11, next);
        Assert.Equal(
            [(1920, 2f, 1000), (2880, 3f, 500), (3840, 4f, 1000), (4800, 5f, 500)],
            chart.trackView.Select(tile => (tile.tickAppear, tile.timeAppear, tile.durationInTick)));
        Assert.Equal([[60, 64, 36, 38], [], [60, 64, 40], [67, 72]], chart.trackView.Select(Sounds));
        // The slide c1~e1 has a closing silent slot, so its second note comes after one third of
        // K's full second.
        Assert.Equal(4 + (1 / 3.0), chart.dicNotePlay[chart.trackView[2]][1].timeAppear, 4);
    }

    /// <summary>
    /// Sections start on whole tiles. The first instrument's 2.5 tiles round up to 3, or 1440
    /// ticks; the second's own half tile rounds up to 1, or 480.
    /// </summary>
    [Theory]
    [InlineData(0, 1440)]
    [InlineData(3, 480)]
    public void ASectionStartsWithTheFirstInstrumentsUnlessEachRunsOn(int typePI, int tick)
    {
        Convert(["c1:KM;c1:L", "c:M;d:L"], typePI: typePI);

        Assert.Equal(tick, chart.trackPlay[^1].tickAppear);
    }

    [Fact]
    public void ADuetAlternatesAndStartsAgainAfterAPause()
    {
        Convert(["5=c1:L$e1:L"]);
        Assert.Equal([(202, 1), (202, 1)], chart.trackView.Select(key => (key.nodeID, key.duetNode)));
        var duet = chart.dicDuetNote[0];
        Assert.Equal([(60, 0f), (64, 0.5f)], duet.note1!.Select(note => (note.nodeID, note.timeAppear)));

        Assert.Equal([duet.note1, duet.note2, duet.note1], [.. Enumerable.Range(0, 3).Select(_ => duet.GetSuiableSoundPlay())]);
        // A fourth call without the pause would give note2.
        Game.StepBy(3.1f);
        Assert.Same(duet.note1, duet.GetSuiableSoundPlay());
    }

    [Fact]
    public void AnUnreadableTokenEndsTheConversion()
    {
        Assert.Throws<FormatException>(() => Convert(["c1:L,c1"]));
        Assert.True(Game.HasLogged("Error:c1"));
    }

    private IEnumerable<int> Sounds(NoteData tile) => chart.dicNotePlay[tile].Select(note => note.nodeID);

    private int Convert(string[] texts, int startIndex = 0, int typePI = 0) => new TextChartInfoData()
        .AddTrackData([.. texts.Select(_ => "piano")], texts, coff: 1)
        .ConvertTrackToNote(ref chart, startIndex, typePI);
}
