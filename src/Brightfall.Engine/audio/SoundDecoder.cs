using NLayer;
using NVorbis;

namespace Brightfall.Engine.Audio;

/// <summary>Reads Ogg Vorbis and MP3 files.</summary>
internal static class SoundDecoder
{
    /// <summary>Bounds the memory that a hostile or damaged file can claim: 20 minutes of stereo at 48 kHz.</summary>
    private const int MaxSamples = 20 * 60 * 2 * 48000;

    private const int SamplesPerRead = 16384;

    public static Waveform Decode(byte[] file, string name)
    {
        try
        {
            using var stream = new MemoryStream(file, writable: false);
            return file switch
            {
                [(byte)'O', (byte)'g', (byte)'g', (byte)'S', ..] => DecodeVorbis(stream),
                [(byte)'I', (byte)'D', (byte)'3', ..] or [0xFF, >= 0xE0, ..] => DecodeMp3(stream),
                _ => throw new InvalidDataException("It is neither Ogg Vorbis nor MP3."),
            };
        }
        catch (Exception error)
        {
            // The decoders answer damage with whatever exception it happens to cause.
            throw new InvalidDataException($"Cannot decode the sound \"{name}\". {error.Message}", error);
        }
    }

    private static Waveform DecodeVorbis(Stream stream)
    {
        using var reader = new VorbisReader(stream, closeOnDispose: false);
        var sound = ReadAll(reader.Channels, reader.SampleRate, buffer => reader.ReadSamples(buffer, 0, buffer.Length));

        // The reader skips a page that is cut off or fails its checksum, which would put a song out of step for good.
        return reader.ContainerWasteBits == 0 ? sound : throw new InvalidDataException("Some of it is missing.");
    }

    private static Waveform DecodeMp3(Stream stream)
    {
        using var reader = new MpegFile(stream);
        return ReadAll(reader.Channels, reader.SampleRate, buffer => reader.ReadSamples(buffer, 0, buffer.Length));
    }

    private static Waveform ReadAll(int channels, int sampleRate, Func<float[], int> read)
    {
        var buffer = new float[SamplesPerRead];
        var pieces = new List<short[]>();
        int total = 0;
        while (read(buffer) is > 0 and int count)
        {
            total += count;
            if (total > MaxSamples)
            {
                throw new InvalidDataException("It is too long.");
            }

            pieces.Add(Waveform.Quantise(buffer.AsSpan(0, count)));
        }

        if (total == 0)
        {
            throw new InvalidDataException("It holds no sound.");
        }

        var samples = new short[total];
        int filled = 0;
        foreach (short[] piece in pieces)
        {
            piece.CopyTo(samples, filled);
            filled += piece.Length;
        }

        return new Waveform(samples, channels, sampleRate);
    }
}
