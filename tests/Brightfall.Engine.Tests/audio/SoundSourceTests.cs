/*
 * Plays generated sine tones through one SoundSource, then either records the output with
 * Game.Listen or compares source.Time with the clock. The constructor puts the source in the
 * scene, and xUnit builds the class anew for each test, so no playback carries over. Tones of
 * different pitch let a test tell two sounds apart in one recording.
 */
namespace Brightfall.Engine.Tests.Audio;

/// <summary>Sound in a running app: sources in a scene, packed clips, pausing, and keeping step with the clock.</summary>
public class SoundSourceTests : EngineTest
{
    private readonly SoundSource source;

    public SoundSourceTests() => source = new SceneObject("speaker").Add<SoundSource>();

    [Fact]
    public void OneShotsOverlapTheOwnClipAtTheSourcesVolumeAndOutlastItsStop()
    {
        (source.Clip, source.Volume) = (Tones.Sine(300, 2), 0.5f);
        source.Play();
        source.PlayOneShot(Tones.Sine(500, 2), 0.4f);
        source.PlayOneShot(null);

        Recording both = Game.Listen(0.3f).Between(0.1, 0.3);
        source.Stop();
        Recording after = Game.Listen(0.3f).Between(0.1, 0.3);

        Assert.Equal(0.25, both.LevelAt(300), tolerance: 0.005);
        // The one-shot's volume multiplies the source's: 0.25 × 0.4 = 0.1. Taken alone it would
        // give 0.2.
        Assert.Equal(0.1, both.LevelAt(500), tolerance: 0.005);
        Assert.Equal(0.1, after.Peak, tolerance: 0.005);
    }

    [Fact]
    public void PlayStartsOverOrAtTheTimeSetAndResumeFollowsOnlyAPause()
    {
        source.Clip = Tones.Sine(300, 2);
        source.Resume();
        Assert.False(source.IsPlaying);

        source.Time = 1;
        source.Play();
        Game.Run(0.25f);
        source.Pause();
        Game.Run(0.5f);
        source.Resume();
        source.Clip = source.Clip;
        Game.Run(0.25f);
        // 1 + 0.25 + 0.25: the half second of pause does not count, and setting the same clip
        // again does not start it over.
        Assert.Equal(1.5, source.Time, tolerance: 0.012);

        source.Play();
        Assert.Equal(0, source.Time);
    }

    [Fact]
    public void ADestroyedSourceFallsSilentAndLeavesTheMixer()
    {
        (source.Clip, source.Loop) = (Tones.Sine(300, 1), true);
        source.Play();
        source.PlayOneShot(source.Clip);
        Game.Listen(0.1f);

        source.Owner.DestroyNow();
        source.Play();

        Assert.InRange(Game.Listen(0.2f).End!.Value, 0, 0.03);
        Assert.Equal(0, App.Mixer.ActiveInputs);
    }

    [Fact]
    public void SoundKeepsStepWithUnevenFramesAndStandsStillWhileTheAppIsPaused()
    {
        source.Clip = Tones.Sine(300, 10);
        source.Play();
        for (int i = 0; i < 300; i++)
        {
            // Frames last 0 to 30 ms in turn, so some take no time at all.
            Game.StepBy(i % 7 * 0.005f);
            Assert.InRange(source.Time - Clock.Time, -0.0001, 0.0055);
        }

        App.SetPaused(true);
        Assert.InRange(Game.Listen(1).End!.Value, 0, 0.015);
        Game.Run(1);
        App.SetPaused(false);

        Assert.Equal(300, Game.Listen(0.5f).Pitch, tolerance: 1);
        Assert.Equal(Clock.Time, source.Time, tolerance: 0.012);
    }

    [Fact]
    public void ASoundStartedInAnyFrameIsHeardWithinTenMilliseconds()
    {
        SoundClip blip = Tones.Sine(1000, 0.02);
        for (int i = 0; i < 16; i++)
        {
            // A blip of 0.02 s is over before its 0.05 s recording ends, so the next onset is the
            // next blip's own.
            source.PlayOneShot(blip);

            Assert.InRange(Game.Listen(0.05f).Onset!.Value, 0, 0.01);
        }
    }
}
