using System.Text.Json;

namespace Brightfall.ContentBuilder;

/// <summary>Builds the note samples that taps play, and the list of those that the game copies on its first run.</summary>
public static class SampleStep
{
    private const int Velocity = 88;
    private const double AttackSeconds = 0.2;
    private const float AttackLevel = 0.13f;
    private const float MaxPeak = 0.5f;
    private const double LeadInSeconds = 0.001;
    private const int LowestPianoKey = 21;
    private const int PianoKeyCount = 88;

    public static void Run(BuildContext context)
    {
        var instruments = Instrument.LoadAll(context.ContentRoot);

        // The default instrument is packed as well as served, so that a round has notes without a network.
        var packed = instruments.Single(instrument => instrument.Name == ChartWriter.MelodyTrack);
        context.Assets.Write("Cache.json", JsonSerializer.Serialize(Instrument.Pitches.Select(packed.SamplePath)) + "\n");
        context.ForEach(instruments, instrument =>
        {
            foreach (var pitch in Instrument.Pitches)
            {
                var sample = Sample(context.Band, instrument, pitch);
                context.Assets.Write($"SoundFont/{instrument.SamplePath(pitch)}", sample);
                if (instrument == packed)
                {
                    context.Assets.Write(instrument.SamplePath(pitch), sample);
                }
            }

            return $"{instrument.Name}: {Instrument.Pitches.Count()} samples";
        });

        // The key sampler plays the whole keyboard, which is wider than any song.
        foreach (var key in Enumerable.Range(LowestPianoKey, PianoKeyCount))
        {
            context.Assets.Write($"PianoMidiKeys/{key}.ogg", Sample(context.Band, packed, key));
        }
    }

    private static byte[] Sample(Band band, Instrument instrument, int pitch)
    {
        var key = Math.Min(pitch, instrument.TopKey);
        var note = band.PlayNote(instrument.Voice, key, Velocity, instrument.Seconds, semitonesUp: pitch - key);
        var audible = note.Peak / 10;
        var onset = Array.FindIndex(note.Channels[0], sample => Math.Abs(sample) >= audible);
        var sample = note.Slice(Math.Max(0, onset - Recording.Frames(LeadInSeconds))..);
        sample.FadeIn(LeadInSeconds);
        sample.FadeOut(instrument.Seconds / 2);
        sample.Level(sample.Rms(0, AttackSeconds), AttackLevel, MaxPeak);
        return OggEncoder.Encode(sample, quality: 3);
    }
}
