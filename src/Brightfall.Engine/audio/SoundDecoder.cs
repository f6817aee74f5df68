using System.Buffers.Binary;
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
                [(byte)'O', (byte)'g', (byte)'g', (byte)'S', ..] => DecodeVorbis(stream, StatedFrames(file)),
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

    /// <summary>The length that an Ogg file's last page states, as far as a file of that size can be believed.</summary>
    private static int StatedFrames(ReadOnlySpan<byte> file)
    {
        const int PositionOffset = 6;
        const long MostFramesPerByte = 16;
        var page = file[file.LastIndexOf("OggS"u8)..];
        long stated = page.Length < PositionOffset + sizeof(long) ? 0
            : BinaryPrimitives.ReadInt64LittleEndian(page[PositionOffset..]);
        return (int)Math.Clamp(stated, 0, Math.Min(file.Length * MostFramesPerByte, MaxSamples / 2));
    }

    private static Waveform DecodeVorbis(Stream stream, int expectedFrames)
    {
        using var reader = new VorbisReader(stream, closeOnDispose: false);
        var sound = ReadAll(reader.Channels, reader.SampleRate, expectedFrames, buffer => reader.ReadSamples(buffer, 0, buffer.Length));

        // The reader skips a page that is cut off or fails its checksum, which would put a song out of step for good.
        return reader.ContainerWasteBits == 0 ? sound : throw new InvalidDataException("Some of it is missing.");
    }

    private static Waveform DecodeMp3(Stream stream)
    {
        using var reader = new MpegFile(stream);
        return ReadAll(reader.Channels, reader.SampleRate, expectedFrames: 0, buffer => reader.ReadSamples(buffer, 0, buffer.Length));
    }

    /// <summary>When the length is as expected, a song's megabytes are allocated only once.</summary>
    private static Waveform ReadAll(int channels, int sampleRate, int expectedFrames, Func<float[], int> read)
    {
        var buffer = new float[SamplesPerRead];
        var samples = new short[expectedFrames * Math.Min(channels, 2)];
        int total = 0;
        while (read(buffer) is > 0 and int count)
        {
            total += count;
            if (total > MaxSamples)
            {
                throw new InvalidDataException("It is too long.");
            }

            if (total > samples.Length)
            {
                Array.Resize(ref samples, Math.Min(2 * total, MaxSamples));
            }

            Waveform.Quantise(buffer.AsSpan(0, count)).CopyTo(samples, total - count);
        }

        if (total == 0)
        {
            throw new InvalidDataException("It holds no sound.");
        }

        Array.Resize(ref samples, total);
        return new Waveform(samples, channels, sampleRate);
    }
}
