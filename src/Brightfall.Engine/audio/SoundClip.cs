namespace Brightfall.Engine.Audio;

/// <summary>A decoded mono or stereo recording, held in memory and never changed.</summary>
public sealed partial class SoundClip
{
    internal const float FullScale = 32768f;

    /// <summary>Makes a clip from interleaved samples between -1 and 1.</summary>
    public SoundClip(string name, ReadOnlySpan<float> samples, int channels, int sampleRate)
        : this(name, Quantise(samples), channels, sampleRate)
    {
    }

    private SoundClip(string name, short[] samples, int channels, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, 2);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        Samples = samples;
        Channels = channels;
        SampleRate = sampleRate;
        Frames = samples.Length / channels;
    }

    public string Name { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    public int Frames { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>Interleaved. Sixteen bits halve the memory that a song takes.</summary>
    internal short[] Samples { get; }

    /// <summary>Copies the left channel from a frame on, with silence beyond either end.</summary>
    internal void ReadLeft(int firstFrame, Span<float> destination)
    {
        for (int i = 0; i < destination.Length; i++)
        {
            int frame = firstFrame + i;
            destination[i] = (uint)frame < (uint)Frames ? Samples[frame * Channels] / FullScale : 0;
        }
    }

    /// <summary>Copies the sum of left and right from a frame on, with silence beyond either end.</summary>
    internal void ReadMono(int firstFrame, Span<float> destination)
    {
        for (int i = 0; i < destination.Length; i++)
        {
            int frame = firstFrame + i;
            int left = frame * Channels;
            destination[i] = (uint)frame < (uint)Frames ? (Samples[left] + Samples[left + Channels - 1]) / FullScale : 0;
        }
    }

    private static short[] Quantise(ReadOnlySpan<float> samples)
    {
        var quantised = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            quantised[i] = (short)Math.Clamp(MathF.Round(samples[i] * FullScale), short.MinValue, short.MaxValue);
        }

        return quantised;
    }
}
