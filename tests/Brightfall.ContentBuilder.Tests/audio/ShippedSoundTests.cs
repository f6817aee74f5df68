/*
 * Checks the finished audio by measuring it instead of comparing bytes. Instrument samples are
 * decoded once into a static table, which the tuning test reads directly and the backing test
 * reads through Perform. For a backing, Measure decodes the song, lets Perform mix the melody from
 * those samples, and compares the two for timing, loudness and combined peak. Figures are written
 * out before the assertions, so a failing run still shows them.
 */
using Xunit.Abstractions;

namespace Brightfall.ContentBuilder.Tests;

/// <summary>Decodes the committed audio and measures it; the figures are printed with each result.</summary>
public sealed class ShippedSoundTests(ITestOutputHelper output)
{
    /// <summary>
    /// Built once for the class and keyed by instrument and pitch. A second instrument with the
    /// same name would make ToDictionary throw on the repeated key.
    /// </summary>
    private static readonly Dictionary<(string Instrument, int Pitch), Recording> Samples = (
        from instrument in Shipped.Instruments
        from pitch in Instrument.Pitches
        select KeyValuePair.Create((instrument.Name, pitch), Shipped.Decode($"SoundFont/{instrument.SamplePath(pitch)}")))
        .ToDictionary();

    [Fact]
    public void SamplesAreInTunePromptAndLevel()
    {
        var measured = Samples.AsParallel()
            .Select(sample => (
                sample.Key.Instrument,
                sample.Key.Pitch,
                Cents: Ear.CentsOff(sample.Value, sample.Key.Pitch),
                Onset: Ear.Onset(sample.Value, sample.Value.Peak / 10) * 1000,
                Level: Ear.Decibels(sample.Value.Rms(0, 0.2))))
            .ToList();
        foreach (var all in measured.GroupBy(sample => sample.Instrument))
        {
            output.WriteLine($"{all.Key}: {all.Min(s => s.Cents)} to {all.Max(s => s.Cents)} cents, "
                + $"onset by {all.Max(s => s.Onset):0.0} ms, "
                + $"{all.Min(s => s.Level):0.0} to {all.Max(s => s.Level):0.0} dB");
        }

        // The loudest sample of all instruments together sets the window, so one overly loud
        // sample pushes the others out of the 3 dB range, whichever instrument they belong to.
        var loudest = measured.Max(sample => sample.Level);
        Assert.All(measured, sample =>
        {
            Assert.InRange(sample.Cents, -15, 15);
            Assert.InRange(sample.Onset, 0, 5);
            Assert.InRange(sample.Level, loudest - 3, loudest);
        });
    }

    [Fact]
    public void BackingsKeepTimeWithTheirChartsAndStayUnderTheMelody()
    {
        var measured = Shipped.Songs.AsParallel().AsOrdered().Select(Measure).ToList();
        measured.ForEach(song => output.WriteLine(
            $"{song.Name}: {song.Start:0.0} ms off at the start and {song.End} at the end, "
            + $"{song.Under:0.0} dB under the piano, peak {song.Peak:0.00} with the loudest instrument"));

        Assert.All(measured, song =>
        {
            Assert.InRange(song.Start, -10, 10);
            Assert.InRange(song.End, -10, 10);
            Assert.InRange(song.Under, 3, 12);
            Assert.InRange(song.Peak, 0.2, 0.99);
        });
    }

    [Fact]
    public void ClipsAreAudibleAndNeitherClipNorClick()
    {
        var names = Directory.GetFiles(Path.Combine(Shipped.Assets, "sounds")).Select(Path.GetFileName).ToList();

        // Assert.All passes on an empty list, so this line also keeps an empty folder from
        // passing.
        Assert.Contains("bgEffect.ogg", names);
        Assert.All(names, name =>
        {
            var sound = Shipped.Decode($"sounds/{name}");
            Assert.InRange(sound.Peak, 0.1, 0.9);

            // The menu music loops, and a clip comes from silence and returns to it: either way the ends must meet.
            Assert.All(sound.Channels, channel => Assert.InRange(channel[0] - channel[^1], -0.02, 0.02));
        });
    }

    private static (string Name, double Start, int End, double Under, float Peak) Measure(Song song)
    {
        var (score, backing) = (song.Score, Shipped.Decode($"songs/{song.Name}.ogg"));
        // Milliseconds from the first chord's written time to the first sound above a fiftieth of
        // the peak; positive is late. A chord due at 0.500 s and heard at 0.504 s gives 4.
        var start = (Ear.Onset(backing, backing.Peak / 50) - score.Metre.Seconds(score.Harmonies[0].Tick)) * 1000;
        var end = Ear.AttackOffset(backing, score.Metre.Seconds(score.Harmonies[^1].Tick));

        var melodies = Shipped.Instruments.Select(instrument => Perform(score, instrument, backing.Length)).ToList();
        // Melody over backing, so a quieter backing gives a larger figure. Only the first
        // instrument counts here, while the peak below takes the worst of them all.
        var under = Ear.Decibels(new Recording(melodies[0]).Rms(0, score.Seconds) / backing.Rms(0, score.Seconds));
        var peak = melodies.Max(melody => backing.Channels.Max(channel => PeakOfSum(melody, channel)));
        return (song.Name, start, end, under, peak);
    }

    /// <summary>The notes of a flawless round, at the game's volumes and with its damping.</summary>
    private static float[] Perform(Score score, Instrument instrument, int frames)
    {
        var mix = new float[frames];
        var fade = Recording.Frames(0.2);
        foreach (var note in score.Tune.Notes)
        {
            var sample = Samples[(instrument.Name, note.Pitch)].Channels[0];
            var start = Recording.Frames(score.Metre.Seconds(note.Tick));
            // An undamped note is held for the whole mix, so its sample rings to its own end and
            // the fade never starts.
            var held = instrument.Row.Flag("damped") ? Recording.Frames(score.Metre.Seconds(note.Length)) : frames;
            var silent = held + fade;
            var volume = note.Velocity / 116f;
            for (int i = 0, count = Math.Min(sample.Length, silent); i < count; i++)
            {
                // Adds, because notes overlap. The factor is 1 until the note is released and then
                // falls in a straight line: a damped note of 0.5 s is at half volume at 0.6 s and
                // gone at 0.7 s. The index is not limited to the mix, so the backing must last
                // until the final note has rung out.
                mix[start + i] += sample[i] * volume * Math.Min(1, (silent - i) / (float)fade);
            }
        }

        return mix;
    }

    /// <summary>
    /// Adds sample by sample, since the two peaks need not fall together. The second array must be
    /// at least as long as the first; Measure sizes the melody by the backing for this.
    /// </summary>
    private static float PeakOfSum(float[] first, float[] second)
    {
        var peak = 0f;
        for (var i = 0; i < first.Length; i++)
        {
            peak = Math.Max(peak, Math.Abs(first[i] + second[i]));
        }

        return peak;
    }
}
