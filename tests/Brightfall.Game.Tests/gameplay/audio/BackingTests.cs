/*
 * Tests the backing track of a song: its speed, pause, fade and reopening, plus the beat
 * detection. Backing builds the component for either player, chosen by abtestSuper, and hands it
 * both a song file and a 400 Hz tone. Results are read from the recorded pitch and silence and
 * from the position the component reports.
 */
namespace Brightfall.Game.Tests;

public sealed class BackingTests : IDisposable
{
    private readonly GameRig game = GameRig.StartEmpty();

    private static string SongFile => Resources.Locate("songs/twinkle.ogg")!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Raising the pitch turns 400 Hz into 400 * 1.5 = 600 Hz. The native player can also speed up
    /// at an unchanged pitch; the other one then stays at speed 1.
    /// </summary>
    [Theory]
    [InlineData(true, false, 400, 1.5)]
    [InlineData(true, true, 600, 1.5)]
    [InlineData(false, true, 600, 1.5)]
    [InlineData(false, false, 400, 1)]
    public void ALoopSpeedsTheBackingUpAsFarAsItsPlayerCan(bool native, bool changePitch, double hertz, double speed)
    {
        var backing = Backing(native, changePitch);
        backing.PlayAtTime(2);

        backing.ChangeSpeed(1.5f);

        Assert.Equal(hertz, game.Listen(1).Pitch, tolerance: 5);
        Assert.Equal(2 + speed, backing.GetCurrentTimePlayed(), tolerance: 0.02);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APauseHoldsItsPlaceAndAfterTheFadeNothingStartsIt(bool native)
    {
        var backing = Backing(native);
        // Nothing has been played yet, so there is nothing to resume.
        backing.UnPause();
        Assert.True(game.Listen(0.1f).IsSilent);

        backing.PlayAtTime(1);
        game.Run(0.5f);
        backing.Pause();
        game.Run(1);
        backing.UnPause();
        game.Run(0.5f);
        // Half a second before the pause and half a second after it, from 1, give 2; the paused
        // second does not count.
        Assert.Equal(2, backing.GetCurrentTimePlayed(), tolerance: 0.02);

        backing.StopWithFadeVolume(1);
        // A pause during the fade must not cut it short: the sound still ends near the full
        // second.
        backing.Pause();
        Assert.InRange(game.Listen(1.2f).End!.Value, 0.7, 1.05);
        backing.PlayAtTime(0);
        Assert.True(game.Listen(0.1f).IsSilent);
    }

    [Fact]
    public void AReplayOpensTheSameFileAgain()
    {
        var first = Backing(native: true);
        first.PlayAtTime(0);
        first.StopWithFadeVolume(0.1f);
        // Lets the 0.1 s fade finish before the owner is destroyed.
        game.Run(0.2f);
        first.Owner.DestroyNow();

        var second = new SceneObject("Backing").Add<AudioBGCtrl>();
        // No clip is passed, so the sound has to come from the file.
        second.SetAudioClip(SongFile, null, 0, 0, 1, false);
        game.Step();
        second.PlayAtTime(1);

        Assert.False(game.Listen(0.5f).IsSilent);
    }

    [Fact]
    public void TheBeatOfAShippedSongIsFound()
    {
        Assert.InRange(SP.GetBeatInfo(SongFile)!.bpm, 127, 129);
        Assert.Null(SP.GetBeatInfo(SongFile + ".missing"));
    }

    private static AudioBGCtrl Backing(bool native, bool changePitch = false)
    {
        // The player is chosen before the component joins its scene object.
        var backing = new SceneObject("Backing").Add(new AudioBGCtrl { abtestSuper = native });
        backing.SetAudioClip(SongFile, Tones.Sine(400, seconds: 5), 0, 0, 1, changePitch);
        return backing;
    }
}
