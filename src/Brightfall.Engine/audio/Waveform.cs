namespace Brightfall.Engine.Audio;

/// <summary>The samples of a mono or stereo recording, which never change.</summary>
internal sealed class Waveform
{
    public const float FullScale = 32768f;

    public Waveform(short[] samples, int channels, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, 2);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        (Samples, Channels, SampleRate, Frames) = (samples, channels, sampleRate, samples.Length / channels);
    }

    /// <summary>Interleaved. Sixteen bits halve the memory that a song takes.</summary>
    public short[] Samples { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    public int Frames { get; }

    public static short[] Quantise(ReadOnlySpan<float> samples)
    {
        var quantised = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            quantised[i] = (short)Math.Clamp(MathF.Round(samples[i] * FullScale), short.MinValue, short.MaxValue);
        }

        return quantised;
    }

    /// <summary>Copies the left channel from a frame on, with silence beyond either end.</summary>
    public void ReadLeft(int firstFrame, Span<float> destination)
    {
        for (int i = 0; i < destination.Length; i++)
        {
            int frame = firstFrame + i;
            destination[i] = (uint)frame < (uint)Frames ? Samples[frame * Channels] / FullScale : 0;
        }
    }

    /// <summary>Copies the sum of left and right from a frame on, with silence beyond either end.</summary>
    public void ReadMono(int firstFrame, Span<float> destination)
    {
        for (int i = 0; i < destination.Length; i++)
        {
            int frame = firstFrame + i;
            int left = frame * Channels;
            destination[i] = (uint)frame < (uint)Frames ? (Samples[left] + Samples[left + Channels - 1]) / FullScale : 0;
        }
    }
}
