/*
 * Reads a content file by consuming its bytes from the front: every read shortens the remaining
 * span, so the order of the calls is the layout of the file. ReadFile checks the header, then
 * gives each track's bytes to a reader of its own, whose ReadTrack turns them into events and
 * summaries. Damage surfaces as InvalidDataException or EndOfStreamException, which
 * BinaryContentFile wraps into one error. A reader serves for one pass only, since nothing rewinds
 * it.
 */
using System.Text;
using static Velbrook.Synth.BinaryContent.BinaryContentHelper;

namespace Velbrook.Synth.BinaryContent;

/// <summary>Reads the chunks and events of a content file from its bytes.</summary>
internal ref struct BinaryContentReader(ReadOnlySpan<byte> bytes)
{
    private const byte MetaStatus = 0xFF;
    /// <summary>
    /// Channels count from 0 here, so this is the tenth, which General MIDI keeps for percussion.
    /// </summary>
    private const int DrumChannel = 9;

    /// <summary>
    /// What is still unread. A copy of the struct would advance on its own and leave this one
    /// behind.
    /// </summary>
    private ReadOnlySpan<byte> rest = bytes;

    public (BinaryContentHeader Header, BinaryContentTrack[] Tracks) ReadFile()
    {
        Expect("MThd"u8, "Not a valid midi file!");
        // The header's length is passed over, and the three two-byte fields after it are read as a
        // fixed layout.
        Take(4);
        var format = (MidiFormat)BigEndian(Take(2));
        var tracks = new BinaryContentTrack[BigEndian(Take(2))];
        uint division = BigEndian(Take(2));
        for (int i = 0; i < tracks.Length; i++)
        {
            Expect("MTrk"u8, "Invalid track!");
            // The inner Take reads the length and the outer one cuts out the chunk. A damaged
            // event can thus not read into the next track, and this reader already stands at the
            // next chunk.
            tracks[i] = new BinaryContentReader(Take(BigEndian(Take(4)))).ReadTrack();
        }

        // The lower 15 bits of the division are the ticks and the top bit is the time format:
        // 0x01E0 gives 480 ticks and format 0.
        var header = new BinaryContentHeader
        {
            MidiFormat = Enum.IsDefined(format) ? format : default,
            deltaTicksPerQuarterNote = (int)(division & 0x7FFF),
            TimeFormat = (MidiTimeFormat)(division >> 15),
        };
        return (header, tracks);
    }

    /// <summary>
    /// The bytes 07 A1 20 give 500,000. No bytes give 0, and of more than four only the last four
    /// count.
    /// </summary>
    private static uint BigEndian(ReadOnlySpan<byte> digits)
    {
        uint value = 0;
        foreach (byte digit in digits)
        {
            value = (value << 8) | digit;
        }

        return value;
    }

    /// <summary>
    /// Types 0 to 7 are added to the first enum member, so the eight members from Sequence_Number
    /// on must keep the order of the type numbers.
    /// </summary>
    private static MidiMetaEvent MetaKind(byte type) => type switch
    {
        <= 0x07 => MidiMetaEvent.Sequence_Number + type,
        0x20 => MidiMetaEvent.Midi_Channel_Prefix_Assignment,
        0x2F => MidiMetaEvent.End_of_Track,
        0x51 => MidiMetaEvent.Tempo,
        0x54 => MidiMetaEvent.Smpte_Offset,
        0x58 => MidiMetaEvent.Time_Signature,
        0x59 => MidiMetaEvent.Key_Signature,
        0x7F => MidiMetaEvent.Sequencer_Specific_Event,
        _ => MidiMetaEvent.Unknown,
    };

    /// <summary>
    /// The upper four bits tell the kind, so 0x93 is a Note_On. A status of 0, left when a track
    /// opens with a data byte, ends in the exception.
    /// </summary>
    private static MidiChannelEvent ChannelKind(byte status) => (status >> 4) switch
    {
        0x8 => MidiChannelEvent.Note_Off,
        0x9 => MidiChannelEvent.Note_On,
        0xA => MidiChannelEvent.Note_Aftertouch,
        0xB => MidiChannelEvent.Controller,
        0xC => MidiChannelEvent.Program_Change,
        0xD => MidiChannelEvent.Channel_Aftertouch,
        0xE => MidiChannelEvent.Pitch_Bend,
        _ => throw new InvalidDataException("An event has no status."),
    };

    /// <summary>
    /// Program 0 is put first even if no event selects it: changes to 5, 0 and 5 give 0 and 5.
    /// </summary>
    private static byte[] Programs(List<BinaryContentEvent> events, bool drums) =>
        [.. events
            .Where(e => e.midiChannelEvent == MidiChannelEvent.Program_Change && (e.channel == DrumChannel) == drums)
            .Select(e => e.parameter1)
            .Prepend((byte)0)
            .Distinct()];

    private BinaryContentTrack ReadTrack()
    {
        var track = new BinaryContentTrack();
        var events = new List<BinaryContentEvent>();
        byte runningStatus = 0;
        while (!rest.IsEmpty)
        {
            uint delta = ReadVariableLength();
            // The delta is added before the event is made, so an event's time includes its own
            // delta: deltas of 0, 480 and 240 give 0, 480 and 720.
            track.totalTime += delta;
            var midiEvent = new BinaryContentEvent
            {
                sampleTime = delta,
                deltaTime = delta,
                deltaTimeFromStart = track.totalTime,
            };
            // A byte below 0x80 is data, so it stays unread and the last channel status applies
            // again: after 90 3C 64, a delta and 3E 64 make another Note_On.
            byte status = rest is [< 0x80, ..] ? runningStatus : Take(1)[0];
            if (status == MetaStatus)
            {
                ReadMetaEvent(midiEvent, track);
            }
            else if (status >= 0xF0)
            {
                midiEvent.midiChannelEvent = MidiChannelEvent.Unknown;
                // The content is skipped by its length, but the event is still listed.
                Take(ReadVariableLength());
            }
            else
            {
                ReadChannelEvent(midiEvent, status);
                // Only channel events set the running status; meta and system events in between
                // leave it as it was.
                runningStatus = status;
            }

            events.Add(midiEvent);
        }

        track.midiEvents = [.. events];
        // Counts after silent Note_On events have become Note_Off, so each note counts once.
        track.notesPlayed = (uint)events.Count(e => e.midiChannelEvent == MidiChannelEvent.Note_On);
        track.programs = Programs(events, drums: false);
        track.drumPrograms = Programs(events, drums: true);
        return track;
    }

    private void ReadChannelEvent(BinaryContentEvent midiEvent, byte status)
    {
        MidiChannelEvent kind = ChannelKind(status);
        midiEvent.channel = (byte)(status & 0x0F);
        midiEvent.Parameters[0] = midiEvent.parameter1 = Take(1)[0];
        // These two kinds have a single data byte; taking a second would swallow the next event's
        // delta.
        if (kind is not (MidiChannelEvent.Program_Change or MidiChannelEvent.Channel_Aftertouch))
        {
            midiEvent.Parameters[1] = midiEvent.parameter2 = Take(1)[0];
        }

        // A Note_On with velocity 0 is the customary way to end a note under running status.
        midiEvent.midiChannelEvent =
            kind == MidiChannelEvent.Note_On && midiEvent.parameter2 == 0 ? MidiChannelEvent.Note_Off : kind;
    }

    private void ReadMetaEvent(BinaryContentEvent midiEvent, BinaryContentTrack track)
    {
        midiEvent.midiMetaEvent = MetaKind(Take(1)[0]);
        // The data is taken whole before its kind matters, so unknown events are passed over
        // correctly.
        ReadOnlySpan<byte> data = Take(ReadVariableLength());
        switch (midiEvent.midiMetaEvent)
        {
            case MidiMetaEvent.Tempo:
                uint microseconds = BigEndian(data);
                // BinaryContentFile divides by the tempo to get the BPM, so 0 is refused here. The
                // value is boxed as a uint and must be unboxed as one.
                midiEvent.Parameters[0] = microseconds > 0 ? microseconds : throw new InvalidDataException("The tempo is 0.");
                break;
            case MidiMetaEvent.Sequence_Or_Track_Name:
                midiEvent.Parameters[0] = track.trackName = Encoding.UTF8.GetString(data);
                break;
            case MidiMetaEvent.Lyric_Text:
                midiEvent.Parameters[0] = track.lyricText = Encoding.UTF8.GetString(data);
                break;
            case MidiMetaEvent.Marker_Text:
                midiEvent.Parameters[0] = track.markerText = Encoding.UTF8.GetString(data);
                break;
            default:
                // Keeps at most five bytes, each in its own slot; slots beyond the data stay null.
                for (int i = 0; i < Math.Min(data.Length, midiEvent.Parameters.Length); i++)
                {
                    midiEvent.Parameters[i] = data[i];
                }

                break;
        }
    }

    /// <summary>
    /// Each byte gives seven bits, and a clear top bit marks the last: 81 48 is 1 * 128 + 72 = 200.
    /// Four bytes reach 268,435,455; a fourth that still asks for more is an error.
    /// </summary>
    private uint ReadVariableLength()
    {
        uint value = 0;
        for (int i = 0; i < 4; i++)
        {
            byte digit = Take(1)[0];
            value = (value << 7) | (digit & 0x7Fu);
            if (digit < 0x80)
            {
                return value;
            }
        }

        throw new InvalidDataException("Invalid Var Int");
    }

    private void Expect(ReadOnlySpan<byte> tag, string complaint)
    {
        if (!rest.StartsWith(tag))
        {
            throw new InvalidDataException(complaint);
        }

        rest = rest[tag.Length..];
    }

    /// <summary>
    /// Checking before the casts keeps a huge length from turning negative. The result is a view of
    /// the same bytes, not a copy.
    /// </summary>
    private ReadOnlySpan<byte> Take(uint count)
    {
        if (count > rest.Length)
        {
            throw new EndOfStreamException();
        }

        ReadOnlySpan<byte> taken = rest[..(int)count];
        rest = rest[(int)count..];
        return taken;
    }
}
