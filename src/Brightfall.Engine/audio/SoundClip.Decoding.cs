/*
 * Turns a whole compressed sound file into 16-bit samples in memory. The leading bytes pick a
 * decoder, and both decoders feed one shared loop through a read callback. That loop quantises
 * block by block, enforces the length limit and joins the blocks. Whatever fails on the way
 * reaches the caller as InvalidDataException.
 */
using NLayer;
using NVorbis;

namespace Brightfall.Engine.Audio;

public sealed partial class SoundClip
{
    /// <summary>Bounds the memory that a hostile or damaged file can claim: 20 minutes of stereo at 48 kHz.</summary>
    private const int MaxSamples = 20 * 60 * 2 * 48000;

    private const int SamplesPerRead = 16384;

    /// <summary>Decodes an Ogg Vorbis or MP3 file, told apart by content.</summary>
    /// <exception cref="InvalidDataException">The bytes are neither, or are damaged.</exception>
    public static SoundClip Decode(byte[] file, string name = "")
    {
        try
        {
            using var stream = new MemoryStream(file, writable: false);
            // An MP3 opens either with an ID3 tag or directly with a frame, whose first 11 bits
            // are all set: 0xFF, then at least 0xE0.
            return file switch
            {
                [(byte)'O', (byte)'g', (byte)'g', (byte)'S', ..] => DecodeVorbis(stream, name),
                [(byte)'I', (byte)'D', (byte)'3', ..] or [0xFF, >= 0xE0, ..] => DecodeMp3(stream, name),
                _ => throw new InvalidDataException("It is neither Ogg Vorbis nor MP3."),
            };
        }
        catch (Exception error)
        {
            // The decoders answer damage with whatever exception it happens to cause.
            throw new InvalidDataException($"Cannot decode the sound \"{name}\". {error.Message}", error);
        }
    }

    private static SoundClip DecodeVorbis(Stream stream, string name)
    {
        // The stream stays open here because Decode owns and disposes it.
        using var reader = new VorbisReader(stream, closeOnDispose: false);
        return ReadAll(name, reader.Channels, reader.SampleRate, buffer => reader.ReadSamples(buffer, 0, buffer.Length));
    }

    private static SoundClip DecodeMp3(Stream stream, string name)
    {
        using var reader = new MpegFile(stream);
        return ReadAll(name, reader.Channels, reader.SampleRate, buffer => reader.ReadSamples(buffer, 0, buffer.Length));
    }

    private static SoundClip ReadAll(string name, int channels, int sampleRate, Func<float[], int> read)
    {
        var buffer = new float[SamplesPerRead];
        var pieces = new List<short[]>();
        int total = 0;
        while (read(buffer) is > 0 and int count)
        {
            // Counts samples over all channels, so mono may last 40 minutes. Checking after each
            // block keeps the sum far from overflow.
            total += count;
            if (total > MaxSamples)
            {
                throw new InvalidDataException("It is too long.");
            }

            // The next read overwrites the buffer, so only the quantised block is kept.
            pieces.Add(Quantise(buffer.AsSpan(0, count)));
        }

        if (total == 0)
        {
            throw new InvalidDataException("It holds no sound.");
        }

        var samples = new short[total];
        int filled = 0;
        foreach (short[] piece in pieces)
        {
            // With 40000 samples in full reads, blocks land at 0, 16384 and 32768, the last
            // holding 7232.
            piece.CopyTo(samples, filled);
            filled += piece.Length;
        }

        return new SoundClip(name, samples, channels, sampleRate);
    }
}
