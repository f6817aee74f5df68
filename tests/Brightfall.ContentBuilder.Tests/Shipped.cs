/*
 * Gives the tests the repository's content and its built audio, found by walking up from the test
 * output folder. The paths, songs and instruments are loaded once, when the class is first used,
 * and shared by the tests.
 */
using NVorbis;

namespace Brightfall.ContentBuilder.Tests;

/// <summary>The repository's own content and the assets that were built from it.</summary>
internal static class Shipped
{
    /// <summary>
    /// Static initializers run in the order they are written, so the root must stay above the
    /// paths, and the content path above the songs and instruments.
    /// </summary>
    private static readonly string Root = FindRoot();

    public static string Content { get; } = Path.Combine(Root, "content");

    public static string Assets { get; } = Path.Combine(Root, "assets");

    public static IReadOnlyList<Song> Songs { get; } = Song.LoadAll(Content);

    public static IReadOnlyList<Instrument> Instruments { get; } = Instrument.LoadAll(Content);

    public static Recording Decode(string asset)
    {
        using var reader = new VorbisReader(Path.Combine(Assets, asset));
        Assert.Equal(Recording.SampleRate, reader.SampleRate);
        var interleaved = new float[reader.TotalSamples * reader.Channels];
        reader.ReadSamples(interleaved, 0, interleaved.Length);

        var channels = Enumerable.Range(0, reader.Channels).Select(_ => new float[reader.TotalSamples]).ToArray();
        for (var i = 0; i < interleaved.Length; i++)
        {
            // Samples alternate between channels: in stereo, index 5 is frame 2 of channel 1.
            channels[i % channels.Length][i / channels.Length] = interleaved[i];
        }

        return new Recording(channels);
    }

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Brightfall.slnx")))
        {
            // Parent is null at the top of the drive, which ends the search with an error.
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run inside the repository.");
        }

        return folder.FullName;
    }
}
