namespace Brightfall.Playtest;

/// <summary>A stretch of the mixer's output, and the measurements that stand in for listening to it.</summary>
/// <param name="stereo">Left and right interleaved.</param>
public sealed class Recording(float[] stereo)
{
    private const int Rate = Mixer.SampleRate;
    private const float Audible = 0.003f;

    private readonly float[] mono =
        [.. Enumerable.Range(0, stereo.Length / 2).Select(frame => (stereo[2 * frame] + stereo[2 * frame + 1]) / 2)];

    public ReadOnlySpan<float> Stereo => stereo;

    public double Seconds => (double)mono.Length / Rate;

    public float Peak => stereo.Select(MathF.Abs).DefaultIfEmpty().Max();

    /// <summary>The root mean square: 0.707 for a sine at full scale.</summary>
    public double Level => Math.Sqrt(mono.Select(sample => (double)sample * sample).DefaultIfEmpty().Average());

    public bool IsSilent => Onset == null;

    /// <summary>Seconds to the first audible sample.</summary>
    public double? Onset => ToSeconds(Array.FindIndex(mono, sample => MathF.Abs(sample) > Audible));

    /// <summary>Seconds to the last audible sample.</summary>
    public double? End => ToSeconds(Array.FindLastIndex(mono, sample => MathF.Abs(sample) > Audible));

    /// <summary>The largest step from one sample to the next, in which a click stands out.</summary>
    public float LargestStep => mono.Zip(mono.Skip(1), (a, b) => MathF.Abs(b - a)).DefaultIfEmpty().Max();

    /// <summary>The strongest frequency in hertz.</summary>
    public double Pitch
    {
        get
        {
            // Padding to at least this many samples makes a band narrower than half a hertz.
            const uint minimumSize = 1 << 17;
            var padded = new float[Math.Max(minimumSize, BitOperations.RoundUpToPowerOf2((uint)mono.Length))];
            mono.CopyTo(padded, 0);
            var bands = new float[padded.Length / 2];
            Spectrum.Measure(padded, bands);
            return (double)Array.IndexOf(bands, bands.Max()) * Rate / padded.Length;
        }
    }

    /// <summary>Pulls some seconds from a mixer, in the buffers that a sound device would ask for.</summary>
    public static Recording Of(Mixer mixer, double seconds)
    {
        var output = new float[(int)Math.Round(seconds * Rate) * Mixer.Channels];
        mixer.Render(output);
        return new Recording(output);
    }

    /// <summary>The amplitude of one frequency: 1 for a sine at full scale that lasts throughout.</summary>
    public double LevelAt(double hertz)
    {
        var sum = Complex.Zero;
        for (int i = 0; i < mono.Length; i++)
        {
            sum += Complex.FromPolarCoordinates(mono[i], Math.Tau * hertz * i / Rate);
        }

        return 2 * sum.Magnitude / Math.Max(1, mono.Length);
    }

    public Recording Between(double fromSeconds, double toSeconds) => new(stereo[ToIndex(fromSeconds)..ToIndex(toSeconds)]);

    public Recording Then(Recording next) => new([.. stereo, .. next.Stereo]);

    private static double? ToSeconds(int frame) => frame < 0 ? null : (double)frame / Rate;

    private int ToIndex(double seconds) => Math.Clamp((int)(seconds * Rate), 0, mono.Length) * Mixer.Channels;
}
