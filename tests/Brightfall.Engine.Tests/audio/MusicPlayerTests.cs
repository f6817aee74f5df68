/*
 * Plays generated tones through a music player and measures the output for pitch, length and
 * level, along with the position the player reports. Playing creates and starts the player; tests
 * then change it while it runs. Output time and clip time differ by the speed: one second of
 * output at speed 2 moves the position by two.
 */
namespace Brightfall.Engine.Tests.Audio;

/// <summary>Music: seeking, position, looping, and speed with and without keeping the pitch.</summary>
public class MusicPlayerTests
{
    private readonly Mixer mixer = new();

    [Theory]
    [InlineData(1f, true, 440)]
    [InlineData(1.1f, true, 440)]
    [InlineData(2f, true, 440)]
    [InlineData(4f, true, 440)]
    [InlineData(2f, false, 880)]
    public void SpeedShortensAToneAndLeavesItPure(float speed, bool keepPitch, double pitch)
    {
        MusicPlayer music = Playing(Tones.Sine(440, 2), speed, keepPitch);

        Recording output = Recording.Of(mixer, 2.1);

        Assert.Equal(pitch, output.Pitch, tolerance: 1);
        Assert.Equal(2 / speed, output.End!.Value, tolerance: 0.025);
        // Nearly the full amplitude of 0.5 must sit at the expected pitch. The window ends before
        // even the fastest case, which is over after 0.5 s.
        Assert.Equal(0.5, output.Between(0.1, 0.3).LevelAt(pitch), tolerance: 0.01);
        Assert.False(music.IsPlaying);
        // A clip that has run out leaves the position at its end instead of rewinding.
        Assert.Equal(2, music.Position, tolerance: 1e-6);
    }

    [Fact]
    public void AStretchedChordKeepsItsNotes()
    {
        double[] notes = [110, 261.63, 329.63, 440];
        Playing(Tones.Wave(2, time => notes.Sum(note => 0.2 * Math.Sin(Math.Tau * note * time))), 1.3f, keepPitch: true);

        Recording output = Recording.Of(mixer, 1.2);

        foreach (double note in notes)
        {
            // Averages twenty slices of 0.06 s, because stretching may shift a note's phase along
            // the way, and over one long stretch such shifts could cancel out.
            double level = Enumerable.Range(0, 20).Average(i => output.Between(i * 0.06, (i + 1) * 0.06).LevelAt(note));
            Assert.InRange(level, 0.16, 0.22);
        }
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1.15f)]
    [InlineData(2f)]
    [InlineData(4f)]
    public void WhatIsHeardStaysInStepWithThePosition(float speed)
    {
        // A note of 0.4 s starts on every second.
        SoundClip notes = Tones.Wave(12, time => time % 1 < 0.4 ? 0.5 * Math.Sin(Math.Tau * 330 * time) : 0);
        MusicPlayer music = Playing(notes, speed, keepPitch: true);
        // Starting in the silent part of a second gives every recording a clear onset. Each round
        // plays one second of the clip, so the next note is 0.3 s of clip time away: at speed 2 it
        // is heard after 0.15 s, and the position ends at 1.7, 2.7 and so on. Any drift would add
        // up over the eleven rounds.
        music.Position = 0.7;

        for (int note = 1; note < 12; note++)
        {
            Assert.Equal(0.3 / speed, Recording.Of(mixer, 1.0 / speed).Onset!.Value, tolerance: 0.02);
            Assert.Equal(note + 0.7, music.Position, tolerance: 0.001);
        }
    }

    [Fact]
    public void PauseKeepsThePositionAndSkippedTimeMovesIt()
    {
        SoundClip lowThenHigh = Tones.Wave(2, time => 0.5 * Math.Sin(Math.Tau * (time < 1 ? 300 : 500) * time));
        MusicPlayer music = Playing(lowThenHigh, 2, keepPitch: true);
        // 0.6 s of output at speed 2 is 1.2 s of clip, inside the 500 Hz half. Resuming after the
        // pause must therefore give 500 Hz, and playing after Stop gives 300 Hz from the start.
        mixer.Skip(Mixer.SampleRate * 6 / 10);

        music.Pause();
        Assert.True(Recording.Of(mixer, 0.2).IsSilent);
        Assert.Equal(1.2, music.Position, tolerance: 1e-6);
        music.Play();
        Assert.Equal(500, Recording.Of(mixer, 0.2).Pitch, tolerance: 2);
        music.Stop();
        music.Play();
        Assert.Equal(300, Recording.Of(mixer, 0.2).Pitch, tolerance: 2);
    }

    [Fact]
    public void ALoopHasNoSeam()
    {
        MusicPlayer music = Playing(Tones.Sine(100, 0.2), 1, false);
        music.Loop = true;

        // The clip holds twenty whole periods, so its ends fit together. The window covers the
        // seams at 0.2, 0.4, 0.6 and 0.8 s, and 0.9 s makes four and a half rounds, which leaves
        // the position at 0.1.
        Recording output = Recording.Of(mixer, 0.9).Between(0.1, 0.9);

        Assert.Equal(0.5, output.LevelAt(100), tolerance: 0.001);
        Assert.Equal(0.1, music.Position, tolerance: 1e-6);
    }

    [Fact]
    public void TheSpectrumShowsWhatPlaysAtItsVolume()
    {
        // The tones' sample rate over 512 is the width of a band.
        MusicPlayer music = Playing(Tones.Sine(10 * 44100 / 512.0, 1), 1, false);
        music.Volume = 0.5f;
        var bands = new float[256];

        music.ReadSpectrum(bands);
        Assert.Equal(0.25, bands[10], tolerance: 0.001);
        // The sum equals band 10 alone, so almost nothing may leak into other bands. The value is
        // the tone's 0.5 times the volume of 0.5.
        Assert.Equal(0.25, bands.Sum(), tolerance: 0.005);

        music.Pause();
        // Reuses the filled array, so a paused player has to overwrite the old values with zeros.
        music.ReadSpectrum(bands);
        Assert.Equal(0, bands.Sum());
    }

    private MusicPlayer Playing(SoundClip clip, float speed, bool keepPitch)
    {
        var music = new MusicPlayer(mixer) { Clip = clip, Speed = speed, KeepPitch = keepPitch };
        music.Play();
        return music;
    }
}
