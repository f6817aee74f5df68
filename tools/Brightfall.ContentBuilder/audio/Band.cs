/*
 * Turns strokes into recordings by driving a MeltySynth synthesizer with MIDI messages. Play
 * renders each voice apart, scales it by the loudness of a test note and mixes the results, while
 * PlayNote renders a single note, also for that test. Both get a new synthesizer from Player and
 * pass it to Render, which sends the notes in time order. Only the loaded font is shared between
 * calls, so no channel settings carry over from one to the next.
 */
using MeltySynth;

namespace Brightfall.ContentBuilder;

/// <summary>Plays strokes on a General MIDI sound font, every voice equally loud at equal velocity.</summary>
public sealed class Band
{
    public const string DefaultSoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";

    private const int ControlChange = 0xB0;
    private const int ProgramChange = 0xC0;
    private const int PanControl = 10;
    private const int ReverbControl = 91;
    private const int ParameterGroupControl = 101;
    private const int ParameterControl = 100;
    private const int ParameterValueControl = 6;
    private const int CoarseTuningParameter = 2;
    private const int Centre = 64;
    private const int ReverbSend = 56;

    // Notes start on a block's edge: 32 frames are 0.7 ms.
    private const int BlockSize = 32;

    private readonly SoundFont font;

    public Band(string soundFont)
    {
        font = File.Exists(soundFont)
            ? new SoundFont(soundFont)
            : throw new ContentException($"There is no {soundFont}. Install fluid-soundfont-gm, or give --sound-font.");
    }

    /// <summary>In stereo, with a room around it.</summary>
    public Recording Play(IEnumerable<Stroke> strokes, double seconds)
    {
        // Stays silent when there are no strokes.
        var mix = Silence(seconds);
        foreach (var part in strokes.GroupBy(stroke => stroke.Voice))
        {
            // The upper median of the pitches played: of 50, 60, 62 and 70 it takes 62. It is a
            // pitch the part really uses, so the level is measured in the voice's working range.
            var middle = part.Select(stroke => stroke.Pitch).Order().ElementAt(part.Count() / 2);
            mix.Add(Render(Player(part.Key, room: true), part, seconds), 1 / Loudness(part.Key, middle));
        }

        return mix;
    }

    /// <summary>One held note, dry and in mono.</summary>
    public Recording PlayNote(Voice voice, int key, int velocity, double seconds, int semitonesUp = 0)
    {
        // Centred, so that the voice's place in the stereo picture does not colour the mono sum.
        var player = Player(voice with { Pan = 0 }, room: false);
        // Order matters: controls 101 and 100 select the tuning parameter, and control 6 then sets
        // it. 64 leaves the pitch alone, and 67 raises it by three semitones while the font still
        // plays the sample for the given key.
        Control(player, voice, ParameterGroupControl, 0);
        Control(player, voice, ParameterControl, CoarseTuningParameter);
        Control(player, voice, ParameterValueControl, Centre + semitonesUp);

        // The note ends on the recording's last frame, so its release is not heard.
        var stereo = Render(player, [new Stroke(voice, 0, seconds, key, velocity)], seconds);
        return new Recording([.. stereo.Channels[0].Zip(stereo.Channels[1], (left, right) => left + right)]);
    }

    private static Recording Silence(double seconds) =>
        new(new float[Recording.Frames(seconds)], new float[Recording.Frames(seconds)]);

    /// <summary>The loudest tenth of a second of a note, which comes late in a voice that swells.</summary>
    private float Loudness(Voice voice, int pitch)
    {
        var note = PlayNote(voice, pitch, velocity: 80, seconds: 1);
        // Takes the maximum over ten windows of 0.1 s, which together cover the one-second note.
        var loudness = Enumerable.Range(0, 10).Max(tenth => note.Rms(tenth / 10.0, 0.1));
        // A silent note would make Play divide by zero, so it stops the build with the voice and
        // pitch named.
        return loudness > 0
            ? loudness
            : throw new ContentException($"The sound font has no sound for voice {voice.Number} at pitch {pitch}.");
    }

    private Synthesizer Player(Voice voice, bool room)
    {
        var settings = new SynthesizerSettings(Recording.SampleRate)
        {
            BlockSize = BlockSize,
            EnableReverbAndChorus = room,
        };
        var player = new Synthesizer(font, settings);
        player.ProcessMidiMessage(voice.Channel, ProgramChange, voice.IsDrum ? 0 : voice.Number, 0);
        // Pan is an offset from the centre: 0 gives 64, and negative values lie to the left.
        Control(player, voice, PanControl, Centre + voice.Pan);
        Control(player, voice, ReverbControl, ReverbSend);
        return player;
    }

    private static void Control(Synthesizer player, Voice voice, int control, int value) =>
        player.ProcessMidiMessage(voice.Channel, ControlChange, control, value);

    /// <summary>
    /// Renders up to each event, sends it, and goes on from there. The tuples sort by frame first,
    /// which RenderUntil needs because it only moves forward.
    /// </summary>
    private static Recording Render(Synthesizer player, IEnumerable<Stroke> strokes, double seconds)
    {
        // Velocity 0 ends a note, and sorts before a new note on the same frame.
        var events = strokes
            .SelectMany(stroke => new[]
            {
                (Frame: Recording.Frames(stroke.Start), stroke.Velocity, stroke.Pitch, stroke.Voice.Channel),
                (Frame: Recording.Frames(stroke.End), Velocity: 0, stroke.Pitch, stroke.Voice.Channel),
            })
            .Order();

        var recording = Silence(seconds);
        var done = 0;
        foreach (var (frame, velocity, pitch, channel) in events)
        {
            // Events beyond the end are held to the last frame, where they add no sound.
            RenderUntil(Math.Min(frame, recording.Length));
            player.NoteOn(channel, pitch, velocity);
        }

        // Fills what follows the last event, or the whole length when there are no strokes.
        RenderUntil(recording.Length);
        return recording;

        void RenderUntil(int frame)
        {
            // Two events on one frame give an empty span here, so both take effect before more
            // sound is rendered.
            player.Render(recording.Channels[0].AsSpan(done..frame), recording.Channels[1].AsSpan(done..frame));
            done = frame;
        }
    }
}
