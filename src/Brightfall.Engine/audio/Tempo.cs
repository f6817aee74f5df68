namespace Brightfall.Engine.Audio;

/// <summary>Finds the beat of a recording in the way its loudness rises.</summary>
public static class Tempo
{
    private const int StepsPerSecond = 200;
    private const int Slowest = 80;

    /// <summary>Beats a minute, from 80 to 159: one octave, since half or twice a tempo fits about as well.</summary>
    public static int Estimate(SoundClip clip)
    {
        Waveform sound = clip.Waveform;
        int hop = Math.Max(1, sound.SampleRate / StepsPerSecond);

        // Longer than a cycle of the bass, whose waves would otherwise count as rises.
        var window = new float[hop * 8];
        var rises = new float[sound.Frames / hop];
        float before = 0;
        for (int step = 0; step < rises.Length; step++)
        {
            sound.ReadMono(step * hop, window);
            float loudness = window.Sum(MathF.Abs);
            rises[step] = MathF.Max(0, loudness - before);
            before = loudness;
        }

        return Enumerable.Range(Slowest, Slowest).MaxBy(bpm => Likeness(1f / bpm) + Likeness(2f / bpm) + Likeness(4f / bpm));

        float Likeness(float minutes) => rises
            .Skip((int)MathF.Round(minutes * 60 * sound.SampleRate / hop))
            .Zip(rises, (now, earlier) => now * earlier)
            .Sum();
    }
}
