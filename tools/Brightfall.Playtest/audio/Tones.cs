namespace Brightfall.Playtest;

/// <summary>Makes clips whose sound is known exactly.</summary>
public static class Tones
{
    /// <summary>Not the mixer's rate, so that whatever plays a tone must resample it.</summary>
    private const int SampleRate = 44100;

    public static SoundClip Sine(double hertz, double seconds, float amplitude = 0.5f) =>
        Wave(seconds, time => amplitude * Math.Sin(Math.Tau * hertz * time));

    /// <summary>A mono clip from its value at each time in seconds.</summary>
    public static SoundClip Wave(double seconds, Func<double, double> valueAt)
    {
        float[] samples =
            [.. Enumerable.Range(0, (int)(seconds * SampleRate)).Select(i => (float)valueAt((double)i / SampleRate))];
        return new SoundClip("tone", samples, channels: 1, SampleRate);
    }
}
