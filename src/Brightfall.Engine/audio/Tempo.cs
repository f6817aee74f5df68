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
        var window = new float[Math.Max(1, sound.SampleRate / StepsPerSecond)];
        var rises = new float[sound.Frames / window.Length];
        float before = 0;
        for (int step = 0; step < rises.Length; step++)
        {
            sound.ReadMono(step * window.Length, window);
            float loudness = window.Sum(MathF.Abs);
            rises[step] = MathF.Max(0, loudness - before);
            before = loudness;
        }

        return Enumerable.Range(Slowest, Slowest).MaxBy(bpm =>
        {
            int beat = (int)MathF.Round(60f * sound.SampleRate / window.Length / bpm);
            return rises.Skip(beat).Zip(rises, (now, beatAgo) => now * beatAgo).Sum();
        });
    }
}
