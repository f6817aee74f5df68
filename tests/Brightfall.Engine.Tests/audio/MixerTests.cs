/*
 * Drives sample and music players through one mixer and examines what it renders. The tests look
 * for steps in the wave, for harmonics added by limiting, for bytes allocated while mixing, and
 * for failures when one thread plays while another renders. The mixer belongs to the test
 * instance, so no sound carries over between cases.
 */
namespace Brightfall.Engine.Tests.Audio;

/// <summary>The mix as a whole: no clicks, no clipping, no allocation, and two threads.</summary>
public class MixerTests
{
    /// <summary>Ten and a quarter periods of the hum, so that every change meets the wave at its crest.</summary>
    private const double Crest = 0.1025;

    private static readonly SoundClip Hum = Tones.Sine(100, 1, 0.4f);

    private readonly Mixer mixer = new();

    [Theory]
    [InlineData("stop")]
    [InlineData("stop all")]
    [InlineData("voice volume")]
    [InlineData("steal")]
    [InlineData("pause voices")]
    [InlineData("mute")]
    [InlineData("pause")]
    [InlineData("seek")]
    [InlineData("stretch")]
    [InlineData("change clip")]
    [InlineData("clip ends loud")]
    public void NoChangeClicks(string change)
    {
        // With a single voice, the second Play in "steal" has to take over the voice that is
        // sounding.
        var samples = new SamplePlayer(mixer, 1);
        var music = new MusicPlayer(mixer) { Clip = Hum, KeepPitch = true };
        int handle = samples.Play(Hum);
        music.Play();
        // Rendering stops exactly at the crest before the change is made. Both parts are joined
        // afterwards, so a step at the join is measured too.
        Recording before = Recording.Of(mixer, Crest);

        // Seeking to 0.5075 s lands 50.75 periods in, at the trough, so an abrupt jump would go
        // from 0.4 to -0.4. The last arm serves "clip ends loud", whose clip is cut off at its own
        // crest.
        Action act = change switch
        {
            "stop" => () => samples.Stop(handle),
            "stop all" => samples.StopAll,
            "voice volume" => () => samples.SetVolume(handle, 0),
            "steal" => () => samples.Play(Hum),
            "pause voices" => () => samples.Paused = true,
            "mute" => () => music.Muted = true,
            "pause" => music.Pause,
            "seek" => () => music.Position = 0.5075,
            "stretch" => () => music.Speed = 1.7f,
            "change clip" => () => music.Clip = null,
            _ => () => samples.Play(Tones.Sine(100, Crest, 0.4f)),
        };
        act();

        // The two hums themselves move by up to 0.011 a sample; a cut would be a step of 0.4.
        Assert.InRange(before.Then(Recording.Of(mixer, 0.3)).LargestStep, 0, 0.02);
    }

    [Fact]
    public void ALoudChordIsTurnedDownWithoutDistortionAndTheLevelComesBack()
    {
        var samples = new SamplePlayer(mixer, 16);
        // This tone, at amplitude 0.5, outlasts the others by 1.5 s and shows whether the level
        // recovers. Together the sixteen voices would reach 15.5.
        samples.Play(Tones.Sine(200, 2));
        for (int i = 0; i < 15; i++)
        {
            samples.Play(Tones.Sine(200, 0.5, 1));
        }

        Recording output = Recording.Of(mixer, 2);

        Assert.InRange(output.Peak, 0.9, 1);
        // 600 Hz is the third harmonic of 200 Hz, which flattened wave tops would produce.
        Assert.InRange(output.Between(0.1, 0.4).LevelAt(600), 0, 0.005);
        Assert.Equal(0.5, output.Between(1.6, 1.9).Peak, tolerance: 0.005);
    }

    [Fact]
    public void MixingAllocatesNothing()
    {
        var buffer = new float[Mixer.BufferFrames * Mixer.Channels];
        var samples = new SamplePlayer(mixer, 16);
        samples.Play(Hum);
        new MusicPlayer(mixer) { Clip = Hum, Speed = 1.5f, KeepPitch = true }.Play();
        // One round before counting lets first-use allocations happen outside the measurement.
        mixer.Render(buffer);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 200; i++)
        {
            // Starting a sound in every round puts Play under the same rule as Render.
            samples.Play(Hum, rate: 2);
            mixer.Render(buffer);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public async Task PlayersCanBeDrivenWhileAnotherThreadMixes()
    {
        var samples = new SamplePlayer(mixer, 4);
        var music = new MusicPlayer(mixer) { KeepPitch = true, Speed = 2 };
        SoundClip blip = Tones.Sine(440, 0.01);

        Task<Recording> mixing = Task.Run(() => Recording.Of(mixer, 3));
        for (int i = 0; !mixing.IsCompleted; i++)
        {
            samples.Play(blip);
            music.Clip = i % 2 == 0 ? Hum : blip;
            // Lies within the 1 s hum but far beyond the end of the 0.01 s blip, so every other
            // round seeks past the end.
            music.Position = 0.9;
            music.Play();
        }

        // Awaiting also rethrows an exception from the mixing thread.
        Assert.InRange((await mixing).Peak, 0, 1);
    }
}
