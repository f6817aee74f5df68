/*
 * Plays piano keys through an AudioWrapper and judges them by the sound the rig records. Each test
 * gets a fresh game and component, stepped once before use. Keys are numbered as in MIDI, so 69 is
 * the A at 440 Hz.
 */
namespace Brightfall.Game.Tests;

public sealed class AudioWrapperTests : IDisposable
{
    private readonly GameRig game = GameRig.Start(new RigOptions { Launch = () => { } });
    private readonly AudioWrapper keys;

    public AudioWrapperTests()
    {
        keys = new SceneObject("Keys").Add<AudioWrapper>();
        game.Step();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The range starts at 21 and has 88 members, so the last key is 108.
    /// </summary>
    [Fact]
    public void EveryKeyOfThePianoSounds() => Assert.All(Enumerable.Range(21, 88), key =>
    {
        keys.InitPool(1);
        game.Run(0.05f);
        keys.PlaySound(key);
        Assert.False(game.Listen(0.05f).IsSilent);
    });

    [Fact]
    public void AKeySoundsUntilAQuarterSecondAfterItsRelease()
    {
        keys.OnPointerDownDelegate(default, 69);
        Assert.Equal(440, game.Listen(0.2f).Pitch, tolerance: 5);

        keys.OnPointerUpDelegate(default, 69);

        Assert.InRange(game.Listen(0.5f).End!.Value, 0.15, 0.27);
    }

    [Fact]
    public void AReleaseFadesOnlyTheLatestPressAndDestroyingEndsAll()
    {
        keys.PlaySound(69);
        keys.PlaySound(69);
        keys.PauseSound(69);
        // A released key is silent after about a quarter of a second, so sound after 0.3 s comes
        // from the first press.
        Assert.False(game.Listen(0.5f).Between(0.3, 0.5).IsSilent);

        keys.Owner.DestroyNow();

        Assert.True(game.Listen(0.2f).Between(0.05, 0.2).IsSilent);
    }

    [Fact]
    public void AKeyWithoutASamplePlaysNothing()
    {
        keys.PlaySound(120);
        // Releasing a key that never got a voice must be harmless too.
        keys.PauseSound(120);

        Assert.True(game.Listen(0.1f).IsSilent);
        Assert.True(game.HasLogged("Cannot load sound file"));
    }
}
