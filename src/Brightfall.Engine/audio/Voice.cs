using System.Runtime.CompilerServices;

namespace Brightfall.Engine.Audio;

/// <summary>Reads one clip at a rate and a gain, resampling it to the mixer's rate.</summary>
internal sealed class Voice
{
    private const float SlowestRate = 1f / 16;
    public const float FastestRate = 16;

    private Waveform? clip;
    private GainRamp gain;

    public bool IsSounding => clip != null;

    /// <summary>On its way out: it ends when its fade does.</summary>
    public bool IsReleased { get; private set; }

    public bool IsHeld => IsSounding && !IsReleased;

    /// <summary>In frames of the clip.</summary>
    public double Cursor { get; private set; }

    public float Rate { get; set; }

    public bool Loop { get; set; }

    /// <summary>Tells this use of the voice from earlier ones.</summary>
    public int Handle { get; set; }

    /// <summary>Brings a caller's rate into a range in which a voice ends; what is not a number plays as recorded.</summary>
    public static float LimitRate(float rate) => float.IsNaN(rate) ? 1 : Math.Clamp(rate, SlowestRate, FastestRate);

    public static Voice[] CreateMany(int count) => [.. Enumerable.Range(0, count).Select(_ => new Voice())];

    /// <summary>An idle voice, or else the released one whose loss is heard least.</summary>
    public static Voice FindSpare(Voice[] voices)
    {
        Voice? quietest = null;
        foreach (Voice voice in voices)
        {
            if (!voice.IsSounding)
            {
                return voice;
            }

            if (voice.IsReleased && (quietest == null || voice.gain.Value < quietest.gain.Value))
            {
                quietest = voice;
            }
        }

        return quietest ?? voices[0];
    }

    public void Start(Waveform sound, double cursor, float rate, float volume)
    {
        clip = sound;
        Cursor = cursor;
        Rate = rate;
        IsReleased = false;
        gain.JumpTo(volume);
    }

    public void FadeTo(float volume, int frames) => gain.GlideTo(volume, frames);

    public void Release(int frames)
    {
        if (IsHeld)
        {
            IsReleased = true;
            gain.GlideTo(0, frames);
        }
    }

    public void Cut() => clip = null;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddTo(Span<float> stereo)
    {
        if (clip == null)
        {
            return;
        }

        short[] samples = clip.Samples;
        int frames = clip.Frames;
        int channels = clip.Channels;
        double step = Step(clip);
        double cursor = Cursor;
        for (int i = 0; i < stereo.Length; i += 2, cursor += step)
        {
            if (cursor >= frames)
            {
                if (!Loop || frames == 0)
                {
                    break;
                }

                cursor %= frames;
            }

            int frame = (int)cursor;
            float fraction = (float)(cursor - frame);
            int a = Inside(frame - 1, frames) * channels;
            int b = frame * channels;
            int c = Inside(frame + 1, frames) * channels;
            int d = Inside(frame + 2, frames) * channels;
            float left = Cubic(samples[a], samples[b], samples[c], samples[d], fraction);
            float right = channels == 1
                ? left
                : Cubic(samples[a + 1], samples[b + 1], samples[c + 1], samples[d + 1], fraction);

            float scale = gain.Advance() / Waveform.FullScale;
            float framesToEnd = (float)(frames - cursor);
            if (!Loop && framesToEnd < GainRamp.Brief)
            {
                // A recording that is cut off while loud would click.
                scale *= framesToEnd / GainRamp.Brief;
            }

            stereo[i] += left * scale;
            stereo[i + 1] += right * scale;
        }

        MoveTo(cursor, frames);
    }

    public void Skip(int frames)
    {
        if (clip != null)
        {
            gain.Advance(frames);
            MoveTo(Cursor + frames * Step(clip), clip.Frames);
        }
    }

    private double Step(Waveform sound) => (double)Rate * sound.SampleRate / Mixer.SampleRate;

    private void MoveTo(double cursor, int frames)
    {
        Cursor = Loop && frames > 0 ? cursor % frames : cursor;
        if (Cursor >= frames || (IsReleased && gain.Value == 0))
        {
            clip = null;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int Inside(int frame, int frames) =>
        (uint)frame < (uint)frames ? frame : Loop ? (frame + frames) % frames : Math.Clamp(frame, 0, frames - 1);

    /// <summary>The Catmull-Rom curve through four samples, between the middle two.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Cubic(float a, float b, float c, float d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
