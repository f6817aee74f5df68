/*
 * Pipes raw 16-bit samples through an oggenc process and returns what it prints. Encode writes the
 * input on the calling thread while a second thread collects the output, then checks the exit
 * code. Start turns a failed launch into a ContentException.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Brightfall.ContentBuilder;

/// <summary>Encodes Ogg Vorbis with oggenc, whose fixed serial number makes equal sound give equal bytes.</summary>
public static class OggEncoder
{
    public static byte[] Encode(Recording recording, int quality)
    {
        // Raw input has no header, so the channel count and sample rate must be given here; the
        // final "-" makes oggenc read standard input.
        using var oggenc = Start(FormattableString.Invariant(
            $"--quiet --serial 1 --quality {quality} --raw -C {recording.Channels.Length} -R {Recording.SampleRate} -"));
        using var encoded = new MemoryStream();

        // Drained on a thread of its own, or both pipes fill up and each side waits for the other.
        var reader = new Thread(() => oggenc.StandardOutput.BaseStream.CopyTo(encoded));
        reader.Start();
        try
        {
            // Disposed on leaving the try block, before the finally runs. That closes oggenc's
            // input, without which it would wait for more and the Join below would never return.
            using var pcm = new BinaryWriter(new BufferedStream(oggenc.StandardInput.BaseStream));
            for (var frame = 0; frame < recording.Length; frame++)
            {
                foreach (var channel in recording.Channels)
                {
                    // Channels are interleaved frame by frame: left 0, right 0, left 1, right 1.
                    // Clamping comes before the cast because 1.5 would not fit in a short; it is
                    // written as 32767.
                    pcm.Write((short)MathF.Round(Math.Clamp(channel[frame], -1, 1) * short.MaxValue));
                }
            }
        }
        finally
        {
            // The output must be complete before encoded is read.
            reader.Join();
        }

        oggenc.WaitForExit();
        return oggenc.ExitCode == 0
            ? encoded.ToArray()
            : throw new ContentException($"oggenc failed with {oggenc.ExitCode}.");
    }

    private static Process Start(string arguments)
    {
        try
        {
            return Process.Start(new ProcessStartInfo("oggenc", arguments)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            })!;
        }
        catch (Win32Exception error)
        {
            throw new ContentException($"Cannot run oggenc, which comes with vorbis-tools: {error.Message}");
        }
    }
}
