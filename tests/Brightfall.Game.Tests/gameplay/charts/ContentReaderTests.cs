/*
 * Tests the reader that decrypts a MIDI file and turns it into notes for one difficulty. Most
 * cases use TwoTracks, whose notes are added out of order and spread over two tracks, with a
 * program change and a system exclusive message to skip over. Read encrypts the bytes with the
 * reader's own key and salt and goes through NoteGeneration; other cases use BinaryContentFile
 * directly to look at the merged tracks.
 */
using System.Security.Cryptography;
using Velbrook.Content;
using Velbrook.Data;
using Velbrook.Synth.BinaryContent;
using ContentKey = Velbrook.Content.GlobalKey;
using ContentNote = Velbrook.Data.NoteData;

namespace Brightfall.Game.Tests;

public sealed class ContentReaderTests : SongTest
{
    private static byte[] TwoTracks => new ChartFile()
        .Track("Lead").Tempo(400_000).Note(960, 87, key: 98).Note(0, 86, key: 102).Note(0, 480, key: 70)
        .Track("Bass").Event(0, 0xC9, 16).Event(0, 0xF0, 2, 1, 0xF7).Note(480, 480, key: 96).Note(0, 10, key: 60)
        .ToBytes();

    /// <summary>
    /// The key of a note decides its difficulty. Notes of both tracks are merged by time and
    /// numbered from 0, and a difficulty without notes gives an empty list.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.Advanced, 102, 96, 98)]
    [InlineData(Difficulty.SuperEasy, 60)]
    [InlineData(Difficulty.Easy, 70)]
    [InlineData(Difficulty.SuperHard)]
    public void AnEncryptedFileGivesItsNotesByDifficulty(Difficulty difficulty, params int[] keys)
    {
        var notes = Read(TwoTracks, difficulty);

        Assert.Equal(keys.Index(), notes.Select(note => (note.noteOrder, note.nodeID)));
    }

    [Fact]
    public void NotesGetTheirTimesLanesAndKinds()
    {
        var notes = Read(TwoTracks, Difficulty.Advanced);

        // At 0.4 s to a quarter, ticks 0, 480 and 960 fall at 0, 400 and 800 ms.
        Assert.Equal([0, 400, 800], notes.Select(note => MathF.Round(note.timeAppear * 1000)));
        // 87 ticks last 72.5 ms and are kept as a length, while 86 ticks, 71.7 ms, become 0. The
        // note without a length is then Single, the others Multi.
        Assert.Equal([0, 400, 72], notes.Select(note => MathF.Floor((note.duration * 1000) + 0.1f)));
        Assert.Equal(
            [(6, NoteDataType.Single), (0, NoteDataType.Multi), (2, NoteDataType.Multi)],
            notes.Select(n => (n.stringIndex, n.type)));
    }

    [Fact]
    public void ASingleTrackInRunningStatusIsRead()
    {
        // Only the first event carries the status byte 0x90. The others are bare data bytes that
        // reuse it, and a velocity of 0 ends a note.
        byte[] file = new ChartFile().Track()
            .Event(0, 0x90, 84, 100).Event(100, 84, 0).Event(100, 86, 100).Event(300, 86, 0).ToBytes();

        Assert.Equal([84, 86], Read(file, Difficulty.Normal).Select(note => note.nodeID));
    }

    [Fact]
    public void CombiningCountsAndRetimesAllTracks()
    {
        var file = new BinaryContentFile(TwoTracks) { MicroSecondsPerQuarterNote = 400_000 };
        var all = file.CombinedTrack!;

        // 60,000,000 / 400,000 gives 150 beats a minute. The total is in ticks: the last note ends
        // at 960 + 87 = 1047.
        Assert.Equal((150u, 5u, 1047ul, "Bass"), (file.BPM, all.notesPlayed, all.totalTime, file.tracks[1].trackName));
        Assert.Equal(1047, all.midiEvents.Sum(e => e.sampleTime));
        // 16 comes from the program change 0xC9, sent on the drum channel.
        Assert.Equal([0, 16], all.drumPrograms);
    }

    [Fact]
    public void OnlyAnEmptyFileGoesToTheErrorCallback()
    {
        string? error = null;
        // Padding turns even an empty file into one full block, so it decrypts properly and is
        // then found empty.
        NoteGeneration.LoadFileContent(Encrypt([]), Difficulty.Easy, null, text => error = text);
        Assert.Equal("MIDI file is empty", error);

        // Three bytes are no whole cipher block; the exception reaches the caller and not the
        // callback.
        Assert.ThrowsAny<CryptographicException>(() => NoteGeneration.LoadFileContent([1, 2, 3], Difficulty.Easy, null, null));
        // Tries each possible cut, so no truncated file may be accepted or fail with another kind
        // of exception.
        for (int length = 1; length < TwoTracks.Length; length++)
        {
            var cutShort = Assert.Throws<InvalidDataException>(() => new BinaryContentFile(TwoTracks[..length]));
            Assert.Equal("Midi Failed to Load!", cutShort.Message);
        }
    }

    [Fact]
    public void TheSampleComponentLogsItsFile()
    {
        AtomicFile.Write(DataPath("Content_Sample.bin"), Encrypt(TwoTracks));

        new SceneObject("Sample").Add(new SampleReadContents { folder = Game.DataFolder }).Load();

        Assert.True(Game.HasLogged("ID\tIndex\t TimeAppear:\n0\t6\t0\n1\t0\t0.4"));
    }

    private static byte[] Encrypt(byte[] file) => ChartFile.Encrypt(file, ContentKey.GetMidiKey(), ContentKey.GetSalt());

    private static List<ContentNote> Read(byte[] file, Difficulty difficulty)
    {
        List<ContentNote> notes = null!;
        // Relies on the callback running before LoadFileContent returns; an error fails the test.
        NoteGeneration.LoadFileContent(Encrypt(file), difficulty, read => notes = read, Assert.Fail);
        return notes;
    }
}
