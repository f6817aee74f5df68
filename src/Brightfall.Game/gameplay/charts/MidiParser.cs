using System.Text;
using NAudio.Midi;

namespace Brightfall.Game;

/// <summary>Reads a chart, a Standard MIDI File, into notes voiced for the session's song and the player's instrument.</summary>
public static class MidiParser
{
    /// <summary>The name of the track that holds the tap chart.</summary>
    public const string NoteTrackView = "View";

    /// <summary>How far a tap note may differ from one tile's length and still make a short tile.</summary>
    public const float tickTolerance = 0.125f;

    private const int DefaultMicrosecondsPerQuarter = 500_000;
    private const int QuarterNoteDenominator = 2;

    /// <summary>Charts are written with this velocity as full volume, so harder notes read above 1.</summary>
    private const float FullVelocity = 116;

    /// <summary>Fills <paramref name="levelData"/>. The whole file is read at its first tempo.</summary>
    /// <param name="tracksToParse">The indices of the tracks to read, or null for all of them.</param>
    /// <exception cref="InvalidDataException">The bytes are no MIDI file, or a note ends that never began.</exception>
    public static int ParseNotesData(byte[] midiData, ref MidiData levelData, List<int>? tracksToParse = null)
    {
        MidiFile file = Read(midiData);
        IEnumerable<MidiEvent> events = file.Events.SelectMany(track => track);
        int microsecondsPerQuarter = DefaultMicrosecondsPerQuarter;
        levelData.denominator = events.OfType<TimeSignatureEvent>().FirstOrDefault()?.Denominator ?? QuarterNoteDenominator;
        levelData.beatsPerMinute = 120;
        if (events.OfType<TempoEvent>().FirstOrDefault() is { } tempo)
        {
            microsecondsPerQuarter = tempo.MicrosecondsPerQuarterNote;
            levelData.beatsPerMinute = 60_000_000f / microsecondsPerQuarter * MathF.Pow(2, levelData.denominator) / 4;
        }

        levelData.deltaTickPerQuarterNote = file.DeltaTicksPerQuarterNote & 0x7FFF;
        levelData.notesData = [];
        float secondsPerTick = microsecondsPerQuarter / 1_000_000f / levelData.deltaTickPerQuarterNote;

        SongDataModel song = GameManager.Instance.SessionData.song;
        string[] replaced = string.IsNullOrEmpty(song.replacement) ? [] : song.replacement.Split(',');
        string selected = PlayerDataService.Instance.GetPlayerData().InstrumentNameSelected;
        for (int i = 0; i < file.Tracks; i++)
        {
            if (tracksToParse?.Contains(i) == false)
            {
                continue;
            }

            string name = GetTrackNameFromConfig(i, ReadName(file.Events[i]));
            if (name.Length > 0 && replaced.Contains(name))
            {
                name = selected;
            }

            List<NoteData> notes = ReadNotes(file.Events[i], secondsPerTick, new Voicing(song, name));
            if (name.Length > 0)
            {
                levelData.notesData.TryAdd(name, notes);
            }
        }

        return 0;
    }

    /// <summary>The name under which a track is read: the file's own, unless the song's layout fixes it.</summary>
    public static string GetTrackNameFromConfig(int i, string trackNameDefault) =>
        (GameManager.Instance.SessionData.song.MidiType, i) switch
        {
            (MidiType.VOSK, 0) => GameManager.Instance.GameConfigs.InstrumentNameDefault,
            (MidiType.VOSK, 1) => NoteTrackView,
            _ => trackNameDefault,
        };

    private static MidiFile Read(byte[] bytes)
    {
        try
        {
            using var stream = new MemoryStream(bytes, writable: false);
            return new MidiFile(stream, strictChecking: false);
        }
        catch (Exception error)
        {
            // The reader answers damage with whatever exception it happens to cause.
            throw new InvalidDataException("Midi Failed to Load!", error);
        }
    }

    private static string ReadName(IList<MidiEvent> track) =>
        track.OfType<TextEvent>().FirstOrDefault(text => text.MetaEventType == MetaEventType.SequenceTrackName) is { } name
            ? Encoding.UTF8.GetString(name.Data)
            : "";

    private static List<NoteData> ReadNotes(IList<MidiEvent> track, float secondsPerTick, Voicing voicing)
    {
        var notes = new List<NoteData>();
        var open = new OpenNotes<(int Tick, int Velocity)>();
        int tick = 0;
        foreach (MidiEvent midiEvent in track)
        {
            // Counted here, as the reader's absolute times run on from track to track in some file formats.
            tick += midiEvent.DeltaTime;
            if (midiEvent is NoteEvent { CommandCode: MidiCommandCode.NoteOn, Velocity: > 0 } on)
            {
                open.Begin(on.NoteNumber, (tick, on.Velocity));
            }
            else if (midiEvent is NoteEvent { CommandCode: MidiCommandCode.NoteOn or MidiCommandCode.NoteOff } off)
            {
                (int start, int velocity) = open.End(off.NoteNumber);
                var note = new NoteData
                {
                    tickAppear = start,
                    durationInTick = tick - start,
                    timeAppear = secondsPerTick * start,
                    duration = secondsPerTick * Math.Max(tick - start, 0),
                    OldNodeId = off.NoteNumber,
                    OldVolume = (int)(velocity / FullVelocity * 100) / 100f,
                };
                voicing.Apply(note);
                notes.Add(note);
            }
        }

        return notes;
    }
}
