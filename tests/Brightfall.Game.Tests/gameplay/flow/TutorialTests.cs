/*
 * Goes through the tutorial once by key and once by click: an early key press must change nothing,
 * and a tap on the falling tile must start the round, store the preference and log its events once
 * each.
 */
namespace Brightfall.Game.Tests;

public sealed class TutorialTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFirstRunWaitsForATapOnTheFallingTileAndThenStartsTheRound(bool byKey)
    {
        using var game = GameRig.Start();
        game.RunUntil(() => Scene.Find<TileTutorial>() is not null);
        var (round, tile) = (Gameplay.instance!, Scene.Find<TileTutorial>()!);
        // Pressed as soon as the tutorial exists. The stage, the stored preference and the hidden
        // gobbler must all still be unchanged after the wait.
        game.Press(Key.J);
        game.Run(5);
        Assert.Equal((Gameplay.GameState.Initialized, 0), (round.CurrentGameStage, Preferences.GetInt("tutorial")));
        Assert.False(round.noteStart.IsLive || EffectManager.Instance.GobblerParent.ActiveSelf);

        // The real tap waits for this height window, so only position separates it from the
        // ignored one.
        game.RunUntil(() => tile.Owner.Rect.AnchoredPosition.Y is > 400 and < 900);
        if (byKey)
        {
            game.Press(Key.J);
        }
        else
        {
            game.Click(tile.Owner);
        }

        game.RunUntil(() => game.Shows("Perfect!"), withinSeconds: 0.5f);
        game.RunUntil(() => round.IsRunning, withinSeconds: 1.6f);
        Assert.Equal(1, Preferences.GetInt("tutorial"));
        Assert.True(EffectManager.Instance.GobblerParent.ActiveSelf);

        new ScriptedPlayer(game).PlayTiles(40);
        Assert.Equal(["FN_Tutorial_Start", "FN_Tutorial_Tap_Successfully"], game.EventNames("FN_Tutorial"));
        Assert.Equal(["FN_Song_Start_Tutorial", "FN_Song_15s"], game.EventNames("FN_Song"));
    }
}
