/*
 * Tests when the menu music may sound, using a 300 Hz tone in place of the real track. The shared
 * AudioEffectManager decides this from its fade, the saved preference and any song preview, and
 * the tests call it in conflicting orders and listen to the result.
 */
namespace Brightfall.Game.Tests;

public sealed class MenuMusicTests : IDisposable
{
    private readonly GameRig game = GameRig.StartEmpty();
    private readonly AudioEffectManager sounds = AudioEffectManager.Instance;

    public MenuMusicTests() => sounds.bgEffect = Tones.Sine(300, seconds: 0.5);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheMusicLoopsFadesOutAndCannotStartDuringItsFade()
    {
        sounds.PlayBG(0);
        // The tone lasts only 0.5 s, so sound after 0.6 s proves that it loops.
        Assert.Equal(0.25, game.Listen(1).Between(0.6, 1).LevelAt(300), tolerance: 0.02);

        sounds.StopBG(true);
        sounds.PlayBG(0);
        Assert.InRange(game.Listen(1.5f).End!.Value, 0.8, 1.05);

        sounds.PlayBG(0);
        Assert.False(game.Listen(0.2f).IsSilent);
    }

    [Fact]
    public void ThePreferenceKeepsItOffUntilItIsUnmuted()
    {
        Preferences.SetInt("soundbackground", 0);
        sounds.PlayBGwithCache(0);
        sounds.PlayBG(0);
        Assert.True(game.Listen(0.2f).IsSilent);

        sounds.StopBG(true);
        // Unmuting starts the music by itself; no PlayBG follows.
        sounds.MuteBGSound(false);
        Assert.False(game.Listen(0.2f).IsSilent);

        sounds.MuteAll(true);
        Assert.True(game.Listen(0.2f).Between(0.05, 0.2).IsSilent);
    }

    [Fact]
    public void APreviewKeepsItOffUntilFiveSecondsAfterItsEnd()
    {
        sounds.PlayPreviewSong(Tones.Sine(700, seconds: 1));
        sounds.PlayBG(0);
        // The preview is sounding at 700 Hz, so only the level at 300 Hz can show that the music
        // is off.
        Assert.InRange(game.Listen(0.5f).LevelAt(300), 0, 0.01);

        sounds.StopPreviewSong();
        game.Run(0.1f);
        // The wait is 5 s from the end of the preview, and 0.1 s of it has already run.
        Assert.Equal(4.9, game.Listen(5.5f).Onset!.Value, tolerance: 0.1);
    }
}
