namespace Brightfall.ContentBuilder;

/// <summary>Rendered sound, one array of samples a channel, with the few edits that the builder makes to it.</summary>
public sealed class Recording(params float[][] channels)
{
    public const int SampleRate = 44100;

    public float[][] Channels { get; } = channels;

    public int Length => Channels[0].Length;

    public float Peak => Channels.Max(channel => channel.Max(Math.Abs));

    public static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);

    public float Rms(double start, double seconds)
    {
        var range = Frames(start)..Math.Min(Frames(start + seconds), Length);
        return MathF.Sqrt(Channels.Average(channel => channel[range].Average(sample => sample * sample)));
    }

    /// <summary>Scales from a measured level to the wanted one, or as near as the peak allows.</summary>
    public void Level(float measured, float wanted, float maxPeak)
    {
        if (measured > 0)
        {
            var gain = Math.Min(wanted / measured, maxPeak / Peak);
            Shape(0, Length, _ => gain);
        }
    }

    public void FadeIn(double seconds) => Shape(0, Frames(seconds), along => along);

    public void FadeOut(double seconds) =>
        Shape(Length - Frames(seconds), Length, along => 0.5f + (0.5f * MathF.Cos(along * MathF.PI)));

    public void Add(Recording other, float gain)
    {
        foreach (var (mine, theirs) in Channels.Zip(other.Channels))
        {
            for (var i = 0; i < Math.Min(mine.Length, theirs.Length); i++)
            {
                mine[i] += theirs[i] * gain;
            }
        }
    }

    public Recording Slice(Range frames) => new([.. Channels.Select(channel => channel[frames])]);

    /// <summary>Cuts at the given length and lets what rang on sound over the start, for a loop without a seam.</summary>
    public Recording Loop(double seconds)
    {
        var loop = Slice(..Frames(seconds));
        loop.Add(Slice(Frames(seconds)..), 1);
        return loop;
    }

    private void Shape(int start, int end, Func<float, float> gainAlong)
    {
        foreach (var channel in Channels)
        {
            for (var i = start; i < end; i++)
            {
                channel[i] *= gainAlong((i - start) / (float)(end - start));
            }
        }
    }
}
