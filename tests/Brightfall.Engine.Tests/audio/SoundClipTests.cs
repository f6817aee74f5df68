/*
 * Decodes fixture files, non-sound bytes and deliberately damaged copies. Good files are played
 * through a mixer to check length, delay and channel order; bad ones may only fail with
 * InvalidDataException.
 */
namespace Brightfall.Engine.Tests.Audio;

/// <summary>Decoding. The fixtures hold 0.5 s of 440 Hz left and 660 Hz right, at amplitude 0.5.</summary>
public class SoundClipTests
{
    [Theory]
    [InlineData("tones.ogg")]
    [InlineData("tones.mp3")]
    public void AFileSoundsAsItWasRecordedAndWithoutDelay(string name)
    {
        SoundClip clip = SoundClip.Decode(Fixture(name));
        var mixer = new Mixer();
        new SamplePlayer(mixer, 1).Play(clip);

        Recording output = Recording.Of(mixer, 0.6);

        Assert.Equal(0.5, clip.Length, tolerance: 0.002);
        Assert.InRange(output.Onset!.Value, 0, 0.003);
        Assert.Equal(0.5, Side(output, 0).Between(0.1, 0.4).LevelAt(440), tolerance: 0.04);
        Assert.Equal(0.5, Side(output, 1).Between(0.1, 0.4).LevelAt(660), tolerance: 0.04);
    }

    [Theory]
    [InlineData("")]
    [InlineData("OggS")]
    [InlineData("ID3 and nothing else")]
    [InlineData("<html>Not found</html>")]
    public void WhatIsNoSoundIsRefusedByName(string content)
    {
        byte[] file = System.Text.Encoding.ASCII.GetBytes(content);

        var error = Assert.Throws<InvalidDataException>(() => SoundClip.Decode(file, "song"));

        Assert.Contains("\"song\"", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// xUnit can time out only a test that returns a task, so the synchronous decoding runs inside
    /// Task.Run.
    /// </summary>
    [Theory(Timeout = 30_000)]
    [InlineData("tones.ogg")]
    [InlineData("tones.mp3")]
    public Task ADamagedFileDecodesOrIsRefusedButNeverHangs(string name) => Task.Run(() =>
    {
        byte[] whole = Fixture(name);
        // The fixed seed repeats the same damage on every run.
        var random = new Random(1);
        for (int i = 0; i < 200; i++)
        {
            // Even rounds cut the file short and odd ones keep its length. Slicing an array copies
            // it, so the original stays intact for the next round.
            byte[] damaged = whole[..(i % 2 == 0 ? random.Next(1, whole.Length) : whole.Length)];
            // A XOR with 0 changes nothing: round 0 is only shortened, round 1 may only have a
            // byte altered, and round 2 may have both.
            damaged[random.Next(damaged.Length)] ^= (byte)(i % 3 == 0 ? 0 : random.Next(256));

            Assert.True(Record.Exception(() => SoundClip.Decode(damaged)) is null or InvalidDataException);
        }
    });

    private static byte[] Fixture(string name) =>
        File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "audio", "fixtures", name));

    /// <summary>
    /// Copies one channel to both sides, so a measurement of the result cannot pick up the other
    /// channel's tone.
    /// </summary>
    private static Recording Side(Recording recording, int channel) =>
        new([.. recording.Stereo.ToArray().Chunk(2).SelectMany(frame => new[] { frame[channel], frame[channel] })]);
}
