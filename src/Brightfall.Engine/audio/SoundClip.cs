namespace Brightfall.Engine.Audio;

/// <summary>A named recording, held in memory.</summary>
public sealed class SoundClip
{
    private readonly Lazy<Waveform> waveform;

    /// <summary>Makes a mono or stereo clip from interleaved samples between -1 and 1.</summary>
    public SoundClip(string name, ReadOnlySpan<float> samples, int channels, int sampleRate)
        : this(name, new Lazy<Waveform>(new Waveform(Waveform.Quantise(samples), channels, sampleRate)))
    {
    }

    private SoundClip(string name, Lazy<Waveform> waveform) => (Name, this.waveform) = (name, waveform);

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Waveform.Frames / Waveform.SampleRate;

    /// <summary>May wait for the decoder, so it is never read under the mixer's gate.</summary>
    internal Waveform Waveform => waveform.Value;

    /// <summary>Decodes an Ogg Vorbis or MP3 file, told apart by content.</summary>
    /// <exception cref="InvalidDataException">The bytes are neither, or are damaged.</exception>
    public static SoundClip Decode(byte[] file, string name = "") =>
        new(name, new Lazy<Waveform>(SoundDecoder.Decode(file, name)));

    /// <summary>
    /// Returns at once and decodes in the background; only a use that comes too soon waits. A bad file is logged and
    /// gives a clip of no length.
    /// </summary>
    internal static SoundClip DecodeAhead(byte[] file, string name)
    {
        var clip = new SoundClip(name, new Lazy<Waveform>(() =>
        {
            try
            {
                return SoundDecoder.Decode(file, name);
            }
            catch (InvalidDataException error)
            {
                Log.Error(error.Message);
                return new Waveform([], channels: 1, Mixer.SampleRate);
            }
        }));
        Task.Run(() => clip.Waveform);
        return clip;
    }
}
