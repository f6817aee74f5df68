/*
 * Turns the bytes of a MIDI file into the notes of one difficulty. GenerateNotes rejects an empty
 * source, stores the first tempo event on the file, and only then calls ReadNotes, which needs the
 * tempo to turn ticks into seconds. ReadNotes pairs each Note_Off with its open Note_On and keeps
 * the pairs whose key GetSuitableDifficulty assigns to the requested difficulty.
 */
using Velbrook.Data;
using Velbrook.Synth.BinaryContent;
using static Velbrook.Synth.BinaryContent.BinaryContentHelper;
using ContentNote = Velbrook.Data.NoteData;

namespace Velbrook.Content;

/// <summary>Picks the notes of one difficulty out of a decrypted content file.</summary>
public sealed class ContentNoteGenerator : INoteGenerator
{
    /// <summary>A note of up to this many ticks is tapped, not held.</summary>
    private const int LongestShortNote = 86;

    /// <summary>
    /// The index in both arrays is the Difficulty value, so their order must match the enum. Both
    /// ends count: 84 and 88 are Normal.
    /// </summary>
    private static readonly byte[] lowestNotes = [60, 72, 84, 96, 120];
    private static readonly byte[] highestNotes = [64, 76, 88, 102, 124];

    /// <summary>The difficulty whose band holds the note number; <see cref="Difficulty.Easy"/> outside all bands.</summary>
    public static Difficulty GetSuitableDifficulty(int note)
    {
        for (int band = 0; band < lowestNotes.Length; band++)
        {
            if (note >= lowestNotes[band] && note <= highestNotes[band])
            {
                return (Difficulty)band;
            }
        }

        // Key 70 lies between two bands, so it ends up in the Easy chart.
        return Difficulty.Easy;
    }

    /// <summary>Only an empty source goes to <paramref name="OnError"/>.</summary>
    /// <exception cref="InvalidDataException">The bytes are no MIDI file, or a note ends that never began.</exception>
    public void GenerateNotes(
        object? source,
        Difficulty difficulty,
        Action<float, List<ContentNote>>? OnProgress,
        Action<List<ContentNote>>? OnComplete,
        Action<string>? OnError)
    {
        if (source is not byte[] { Length: > 0 } bytes)
        {
            Log.Warning("Trying to parse note data from empty MIDI content, stopping progress...");
            OnError?.Invoke("MIDI file is empty");
            return;
        }

        var file = new BinaryContentFile(bytes);
        // One tempo times the whole file; later tempo events change nothing.
        if (file.getAllMidiEventsofType(MidiChannelEvent.None, MidiMetaEvent.Tempo, true) is [var tempo, ..])
        {
            file.MicroSecondsPerQuarterNote = (uint)tempo.Parameters[0]!;
        }

        List<ContentNote> notes = ReadNotes(file, difficulty);
        OnProgress?.Invoke(1, notes);
        OnComplete?.Invoke(notes);
    }

    private static List<ContentNote> ReadNotes(BinaryContentFile file, Difficulty difficulty)
    {
        // With 500,000 microseconds and 480 ticks to a quarter note, a tick is about 0.00104
        // seconds.
        float secondsPerTick = file.MPQN / 1_000_000f / file.MidiHeader.deltaTicksPerQuarterNote;
        var notes = new List<ContentNote>();
        var open = new OpenNotes<ulong>();

        // A single track is never combined.
        foreach (BinaryContentEvent midiEvent in (file.CombinedTrack ?? file.tracks.FirstOrDefault())?.midiEvents ?? [])
        {
            int key = midiEvent.parameter1;
            if (midiEvent.midiChannelEvent == MidiChannelEvent.Note_On)
            {
                open.Begin(key, midiEvent.deltaTimeFromStart);
            }
            else if (midiEvent.midiChannelEvent == MidiChannelEvent.Note_Off)
            {
                // Ended before the difficulty check, so that notes of other bands are closed too.
                ulong start = open.End(key);
                ulong ticks = midiEvent.deltaTimeFromStart - start;
                if (GetSuitableDifficulty(key) == difficulty)
                {
                    // At that tempo 86 ticks give 0 and a Single, 87 give about 0.09 seconds and a
                    // Multi.
                    float duration = ticks > LongestShortNote ? secondsPerTick * ticks : 0;
                    // Notes are added when they end, so noteOrder follows the endings, not the
                    // starts. Bands begin at multiples of 12, so key 99 gets lane 3.
                    notes.Add(new ContentNote
                    {
                        timeAppear = secondsPerTick * start,
                        nodeID = key,
                        duration = duration,
                        stringIndex = key % 12,
                        noteOrder = notes.Count,
                        type = duration > 0 ? NoteDataType.Multi : NoteDataType.Single,
                    });
                }
            }
        }

        return notes;
    }
}
