/*
 * Tests the parser that turns a MIDI file into notes grouped by instrument, with their times,
 * volumes and sample names. Parse calls it directly, while the offline case loads a whole level.
 * Fields of Song, such as the volume factors, the layout and the replaced instrument, steer the
 * result and must be set before parsing.
 */
namespace Brightfall.Game.Tests;

public sealed class MidiParserTests : SongTest
{
    [Fact]
    public void TheFirstTempoAndTheMetreSetTheTimeOfTheWholeFile()
    {
        // Without a tempo event the file runs at 120.
        Assert.Equal(120, Parse(new ChartFile().Track("Piano")).beatsPerMinute);

        var chart = Parse(new ChartFile().Track("Piano")
            .Event(0, 0xFF, 0x58, 4, 6, 3, 24, 8).Tempo(400_000).Tempo(100_000, tick: 240).Note(960, 240));

        // 400,000 microseconds make 150 quarters a minute, or 300 of the eighths that the metre
        // counts in. The denominator stays the exponent 3 from the file, for 2 to the power of 3.
        Assert.Equal((300, 3, 480), (chart.beatsPerMinute, chart.denominator, chart.deltaTickPerQuarterNote));
        var note = Assert.Single(chart.notesData["Piano"]);
        // 960 ticks are two quarters of 0.4 s. The later tempo at tick 240 would have brought the
        // note forward.
        Assert.Equal(0.8, note.timeAppear, 5);
        Assert.Equal(0.2, note.duration, 5);
    }

    [Theory]
    [InlineData(58, "", 0.5f, 0.5f)]
    [InlineData(127, "", 1.09f, 0.9f)]
    [InlineData(58, "3,0.5", 0.5f, 0.25f)]
    public void VelocityBecomesACappedVolume(byte velocity, string factors, float read, float played)
    {
        (Song.instrumentVol, Song.instrumentVolValue) = (factors == "" ? "" : "Harp, Piano", factors);

        // Velocity 58 reads as 0.5 and 127 as 1.09, played at no more than 0.9. Factors pair with
        // names by position, so Piano gets 0.5 and plays at 0.25.
        var note = Parse(new ChartFile().Track("Piano").Note(0, 480, 64, velocity)).notesData["Piano"][0];

        Assert.Equal((read, played, "Piano_64", "Piano/64"), (note.OldVolume, note.volume, note.soundName, note.soundFolder));
    }

    [Fact]
    public void OverlappingNotesOfOneKeyPairLastInFirstOutAndAnOpenOneIsDropped()
    {
        var notes = Parse(new ChartFile().Track("Piano").Note(0, 300).Note(100, 300).Event(500, 0x90, 62, 90)).notesData["Piano"];

        // The end at tick 300 closes the note begun at 100, and the one at 400 closes the first.
        // Notes are listed in the order they end.
        Assert.Equal([(100, 200), (0, 400)], notes.Select(note => (note.tickAppear, note.durationInTick)));
    }

    [Fact]
    public void TracksAreNamedByTheFileTheLayoutAndThePlayersInstrument()
    {
        var file = new ChartFile().Track().Note(0, 9).Track("Flöte").Note(0, 9, 61).Track("Flöte").Note(0, 9, 62);
        var flute = Assert.Single(Parse(file).notesData);
        Assert.Equal(("Flöte", 61, "empty_sound"), (flute.Key, flute.Value[0].nodeID, flute.Value[0].soundName));

        Song.midiType = (int)MidiType.VOSK;
        // This layout names the unnamed first track Piano, which the plain parse left out.
        Assert.Equal(["Piano", "View", "Flöte"], Parse(file).notesData.Keys);

        Song.replacement = "Piano";
        PlayerDataService.Instance.GetPlayerData().InstrumentNameSelected = "Harp";
        // Key 60 belongs to that first track, now filed under the player's chosen instrument.
        Assert.Equal("Harp_60", Parse(file).notesData["Harp"][0].soundName);
    }

    [Fact]
    public void OfflineEveryNoteGoesToTheDefaultInstrumentAtItsVolume()
    {
        (Song.instrumentVol, Song.instrumentVolValue) = ("Piano", "2");
        var level = Load(new ChartFile().Track("View").Note(0, 480).Track("Harp").Note(0, 480, 72, 116).ToBytes()).Level;
        Assert.Equal(["Harp/72"], level.GetAllSoundNameList().Values);

        // This call also moves the notes themselves to Piano, as the next check shows, so the list
        // of Harp samples has to be read before it.
        Assert.Equal(["Piano/72"], level.GetDefaultSoundNameList().Values);
        Assert.Equal(("Piano", 0.9f), (level.playbackData[0].instrumentName, level.playbackData[0].volume));
    }

    private static MidiData Parse(ChartFile file)
    {
        var chart = new MidiData();
        MidiParser.ParseNotesData(file.ToBytes(), ref chart);
        return chart;
    }
}
