namespace Brightfall.ContentBuilder.Tests;

/// <summary>Measures what a listener would notice in a recording.</summary>
internal static class Ear
{
    /// <summary>How far the strongest partial within a semitone and a half lies from the pitch.</summary>
    public static int CentsOff(Recording sound, int pitch)
    {
        var length = Recording.Frames(0.3);
        var windowed = sound.Channels[0][..length]
            .Select((sample, i) => sample * (1 - Math.Cos(Math.Tau * i / length)))
            .ToArray();
        int Strongest(IEnumerable<int> cents) =>
            cents.MaxBy(offset => Power(windowed, 440 * Math.Pow(2, (pitch - 69 + (offset / 100.0)) / 12)));

        var coarse = Strongest(Enumerable.Range(-30, 61).Select(step => step * 5));
        return Strongest(Enumerable.Range(coarse - 4, 9));
    }

    /// <summary>The time at which the sound first passes a level.</summary>
    public static double Onset(Recording sound, float level) =>
        Array.FindIndex(sound.Channels[0], sample => Math.Abs(sample) >= level) / (double)Recording.SampleRate;

    /// <summary>The milliseconds from a given time to the sharpest attack within 50 ms of it.</summary>
    public static int AttackOffset(Recording sound, double seconds)
    {
        // The second difference keeps the bright edge of a new note and loses the low notes that ring on.
        double Brightness(double from, double to) => sound.Channels.Sum(channel =>
            Enumerable.Range(Recording.Frames(from), Recording.Frames(to - from))
                .Average(i => Math.Pow(channel[i + 1] - (2 * channel[i]) + channel[i - 1], 2)));

        return Enumerable.Range(-50, 101).MaxBy(offset =>
        {
            var time = seconds + (offset / 1000.0);
            return Brightness(time, time + 0.008) / Brightness(time - 0.03, time);
        });
    }

    public static double Decibels(double ratio) => 20 * Math.Log10(ratio);

    private static double Power(double[] samples, double frequency)
    {
        var coefficient = 2 * Math.Cos(Math.Tau * frequency / Recording.SampleRate);
        var (last, beforeLast) = (0.0, 0.0);
        foreach (var sample in samples)
        {
            (last, beforeLast) = (sample + (coefficient * last) - beforeLast, last);
        }

        return (last * last) + (beforeLast * beforeLast) - (coefficient * last * beforeLast);
    }
}
