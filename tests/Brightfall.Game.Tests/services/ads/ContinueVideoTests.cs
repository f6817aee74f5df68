/*
 * Loses a round, takes the offer to continue for a video, and checks both ways the house ad can
 * end. The constructor leaves each test one second into the ad, with the round lost and the sound
 * off.
 */
namespace Brightfall.Game.Tests;

public sealed class ContinueVideoTests : IDisposable
{
    private readonly GameRig game = GameRig.StartReturning();
    private readonly ScriptedPlayer player;

    public ContinueVideoTests()
    {
        player = new ScriptedPlayer(game).Enter(songId: 2).Start();
        player.PlayTiles(3);
        player.LoseByWrongKey();
        game.Click("Watch a video");
        game.Run(1);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWatchedVideoContinuesTheRoundWithItsSound()
    {
        // Together with the second already run, this reaches 2.5 of the ad's three seconds.
        Assert.True(game.Listen(1.5f).IsSilent);
        game.RunUntil(() => !player.HasLost, withinSeconds: 2);

        Assert.False(game.Listen(() => player.PlayTiles(4)).IsSilent);
        Assert.False(AudioEffectManager.Instance.effectAu.Muted);
        Assert.Equal(1, player.Round.numContinue);
    }

    [Fact]
    public void AClosedVideoEndsTheRoundAndTheSoundIsBack()
    {
        game.Click("House ad/close");
        game.RunUntil(() => game.Shows("Play again"));

        Assert.Equal(0, player.Round.numContinue);
        // Plays a sound of its own, so the check does not depend on whatever the end panel plays.
        AudioEffectManager.Instance.PlayClickBtn();
        Assert.False(game.Listen(0.3f).IsSilent);
    }
}
