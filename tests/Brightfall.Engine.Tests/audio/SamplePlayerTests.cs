/*
 * Plays short tones through a sample player and checks the rendered sound together with the count
 * of active mixer inputs, which must fall to zero once a voice is finished. Handles returned by
 * Play are used later to show that they reach their own sound only.
 */
namespace Brightfall.Engine.Tests.Audio;

/// <summary>Sample voices: rate, volume, handles and the voice limit.</summary>
public class SamplePlayerTests
{
    private readonly Mixer mixer = new();

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(2f, 0.5f)]
    [InlineData(0.5f, 0.2f)]
    public void RateScalesPitchAndLengthAndVolumeScalesLevel(float rate, float volume)
    {
        new SamplePlayer(mixer, 16).Play(Tones.Sine(440, 0.4), volume, rate);

        Recording output = Recording.Of(mixer, 1);

        Assert.Equal(440 * rate, output.Pitch, tolerance: 1);
        // Rate 2 turns 0.4 s at 440 Hz into 0.2 s at 880 Hz; rate 0.5 gives 0.8 s at 220 Hz, still
        // within the recorded second.
        Assert.Equal(0.4 / rate, output.End!.Value, tolerance: 0.003);
        Assert.Equal(0.5 * volume, output.Peak, tolerance: 0.005);
        Assert.InRange(output.Onset!.Value, 0, 0.002);
        Assert.Equal(0, mixer.ActiveInputs);
    }

    [Fact]
    public void TheOldestVoiceGivesWayAndItsHandleGoesStale()
    {
        var player = new SamplePlayer(mixer, 16);
        // The seventeenth sound displaces the 100 Hz one, and the later 1800 Hz one displaces 200
        // Hz.
        int[] handles = [.. Enumerable.Range(1, 17).Select(n => player.Play(Tones.Sine(n * 100, 0.5), 0.1f))];
        Recording.Of(mixer, 0.05);
        player.Play(Tones.Sine(1800, 0.5), 0.1f);

        // This handle's sound is gone and its voice may hold another, which must be left alone.
        player.Stop(handles[0]);
        player.SetVolume(handles[0], 0);
        player.SetVolume(handles[5], 0.05f);
        Recording output = Recording.Of(mixer, 0.3).Between(0.1, 0.3);

        Assert.Equal(16, player.PlayingVoices);
        Assert.False(player.IsPlaying(handles[0]));
        for (int n = 1; n <= 18; n++)
        {
            // Each tone has 0.5 times 0.1, or 0.05, and 600 Hz was halved. Every frequency fits
            // whole periods into the 0.2 s window, so the tones do not blur each other's
            // measurement.
            Assert.Equal(n switch { <= 2 => 0, 6 => 0.025, _ => 0.05 }, output.LevelAt(n * 100), tolerance: 0.002);
        }
    }

    [Fact]
    public void PausedVoicesAreSilentAndGoOnWhereTheyWere()
    {
        var player = new SamplePlayer(mixer, 1);
        player.Play(Tones.Sine(440, 0.3));
        mixer.Skip(Mixer.SampleRate / 10);

        player.Paused = true;
        // The first 0.01 s is left out to allow for a short fade when pausing.
        Assert.True(Recording.Of(mixer, 0.5).Between(0.01, 0.5).IsSilent);
        player.Paused = false;

        Assert.Equal(0.2, Recording.Of(mixer, 0.5).End!.Value, tolerance: 0.015);
    }

    [Theory]
    [InlineData(float.NaN, 1f)]
    [InlineData(1f, float.NaN)]
    [InlineData(1f, 0f)]
    [InlineData(float.PositiveInfinity, -1f)]
    public void SenselessNumbersNeitherSpoilTheMixNorHoldAVoice(float volume, float rate)
    {
        new SamplePlayer(mixer, 1).Play(Tones.Sine(440, 0.01), volume, rate);

        // A NaN sample fails this range as well, because .NET orders NaN below every number.
        Assert.All(Recording.Of(mixer, 0.2).Stereo.ToArray(), sample => Assert.InRange(sample, -0.51f, 0.51f));
        Assert.Equal(0, mixer.ActiveInputs);
    }
}
