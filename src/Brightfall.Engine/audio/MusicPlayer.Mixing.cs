using System.Diagnostics.CodeAnalysis;

namespace Brightfall.Engine.Audio;

// One voice leads, and every jump is a cross-fade to a new one. A seek is one such jump. Keeping the pitch is a series
// of them: short grains play as recorded, each starting near the playhead where its wave continues the one before.
public sealed partial class MusicPlayer
{
    /// <summary>32 ms. Longer grains blur the rhythm; shorter ones roughen chords.</summary>
    private const int GrainFrames = 1536;

    private const int OverlapFrames = GrainFrames / 2;

    private readonly Voice[] voices = Voice.CreateMany(4);
    private readonly SpliceFinder splices = new();
    private Voice? lead;
    private bool leadIsGrain;
    private int grainFramesLeft;

    internal override bool IsActive => IsPlaying || Array.Exists(voices, static voice => voice.IsSounding);

    private protected override void Render(Span<float> stereo)
    {
        while (!stereo.IsEmpty)
        {
            int frames = stereo.Length / Mixer.Channels;
            if (IsPlaying && waveform is { } clip)
            {
                float speed = Speed;
                frames = Math.Min(frames, PrepareLead(clip, speed));
                grainFramesLeft -= frames;
                MovePlayhead(clip, frames * (double)speed);
            }

            foreach (Voice voice in voices)
            {
                voice.AddTo(stereo[..(frames * Mixer.Channels)]);
            }

            stereo = stereo[(frames * Mixer.Channels)..];
        }
    }

    private protected override void Advance(int frames)
    {
        lead = null;
        foreach (Voice voice in voices)
        {
            voice.Cut();
        }

        if (IsPlaying && waveform is { } clip)
        {
            MovePlayhead(clip, frames * (double)Speed);
        }
    }

    /// <summary>Sees to it that a voice plays what is at the playhead, and returns for how many frames it will do.</summary>
    private int PrepareLead(Waveform clip, float speed)
    {
        bool stretch = KeepPitch && speed != 1;
        if (lead == null || stretch != leadIsGrain)
        {
            HandOver(clip, playhead, GainRamp.Brief);
        }
        else if (stretch && grainFramesLeft <= 0)
        {
            // The playhead outruns a grain, so start it ahead: the two then meet while the grain is at its loudest.
            double ahead = (speed - 1) * (GrainFrames + OverlapFrames) / 2 * clip.SampleRate / Mixer.SampleRate;
            HandOver(clip, splices.Find(clip, lead.Cursor, playhead + ahead), OverlapFrames);
        }

        leadIsGrain = stretch;
        lead.Rate = stretch ? 1 : speed;
        lead.Loop = Loop;
        return stretch ? grainFramesLeft : int.MaxValue;
    }

    [MemberNotNull(nameof(lead))]
    private void HandOver(Waveform clip, double cursor, int fadeFrames)
    {
        // A clip's own attack needs no fade.
        bool fromSilence = lead == null && cursor == 0;
        ReleaseLead(fadeFrames);
        lead = Voice.FindSpare(voices);
        lead.Start(clip, cursor, rate: 1, volume: fromSilence ? 1 : 0);
        lead.FadeTo(1, fadeFrames);
        grainFramesLeft = GrainFrames;
    }

    private void ReleaseLead(int fadeFrames)
    {
        lead?.Release(fadeFrames);
        lead = null;
    }

    private void MovePlayhead(Waveform clip, double mixerFrames)
    {
        playhead += mixerFrames * clip.SampleRate / Mixer.SampleRate;
        if (Loop)
        {
            playhead %= clip.Frames;
        }
        else if (playhead >= clip.Frames)
        {
            playhead = clip.Frames;
            IsPlaying = false;
            ReleaseLead(OverlapFrames);
        }
    }
}
