using static Velbrook.Synth.BinaryContent.BinaryContentHelper;

namespace Velbrook.Synth.BinaryContent;

/// <summary>A decrypted content file, which has the layout of a Standard MIDI File.</summary>
public sealed class BinaryContentFile
{
    public uint BPM = 120;

    /// <summary>Microseconds per quarter note.</summary>
    public uint MPQN = 500_000;

    public bool sequenceReadyFormat;
    public BinaryContentHeader mheader;
    public BinaryContentTrack[] tracks;
    public BinaryContentTrack? combinedTrack;

    /// <exception cref="InvalidDataException">The bytes are damaged; the inner exception tells how.</exception>
    public BinaryContentFile(byte[] byteArray)
    {
        try
        {
            (mheader, tracks) = new BinaryContentReader(byteArray).ReadFile();
        }
        catch (Exception error) when (error is InvalidDataException or EndOfStreamException)
        {
            throw new InvalidDataException("Midi Failed to Load!", error);
        }
    }

    public BinaryContentHeader MidiHeader => mheader;

    public uint MicroSecondsPerQuarterNote
    {
        get => MPQN;
        set
        {
            MPQN = value;
            BPM = 60_000_000 / value;
        }
    }

    /// <summary>All events in order of time; null when the file has fewer than two tracks.</summary>
    public BinaryContentTrack? CombinedTrack
    {
        get
        {
            if (combinedTrack == null)
            {
                CombineTracks();
            }

            return combinedTrack;
        }
    }

    /// <summary>Lists the events of one kind; the kind that does not apply is passed as <c>None</c>.</summary>
    public List<BinaryContentEvent> getAllMidiEventsofType(
        MidiChannelEvent eventChannelType, MidiMetaEvent eventMetaType, bool isRequireOriginal)
    {
        BinaryContentTrack[] sources = combinedTrack == null || isRequireOriginal ? tracks : [combinedTrack];
        return [.. sources
            .SelectMany(track => track.midiEvents)
            .Where(found => found.midiChannelEvent == eventChannelType && found.midiMetaEvent == eventMetaType)];
    }

    public void CombineTracks()
    {
        if (tracks.Length < 2)
        {
            return;
        }

        // The sort is stable, so events of one tick keep the order of their tracks.
        BinaryContentEvent[] events = [.. tracks.SelectMany(track => track.midiEvents).OrderBy(e => e.deltaTimeFromStart)];
        ulong tick = 0;
        foreach (BinaryContentEvent midiEvent in events)
        {
            midiEvent.sampleTime = (uint)(midiEvent.deltaTimeFromStart - tick);
            tick = midiEvent.deltaTimeFromStart;
        }

        combinedTrack = new BinaryContentTrack
        {
            midiEvents = events,
            totalTime = tick,
            notesPlayed = (uint)tracks.Sum(track => track.notesPlayed),
            programs = [.. tracks.SelectMany(track => track.programs).Distinct()],
            drumPrograms = [.. tracks.SelectMany(track => track.drumPrograms).Distinct()],
        };
    }
}
