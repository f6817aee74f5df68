/*
 * Holds the rig, the scripted player and the waits that the flow tests share. Game is set before
 * the constructor's body runs, so the player receives a rig that has started. Profile and Session
 * are looked up at each use, which keeps them right after a restart.
 */
namespace Brightfall.Game.Tests;

/// <summary>A returning player with 20 diamonds, for going through the play scene with mouse and keys.</summary>
public abstract class FlowTest : IDisposable
{
    protected FlowTest() => Player = new ScriptedPlayer(Game);

    protected static PlayerDataModel Profile => PlayerDataService.Instance.GetPlayerData();

    protected static SessionDataModel Session => GameManager.Instance.SessionData;

    protected GameRig Game { get; } = GameRig.StartReturning(new PlayerSetup { Profile = profile => profile.Ruby = 20 });

    protected ScriptedPlayer Player { get; }

    protected bool ShowsOffer => Scene.Find<ContinuePanel>() != null;

    protected bool ShowsResult => Scene.Find<EndGamePanel>() != null;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Waits for either panel, as a loss leads straight to the result when no continue is offered.
    /// </summary>
    protected void Lose()
    {
        Player.LoseByWrongKey();
        Game.RunUntil(() => ShowsOffer || ShowsResult);
    }

    protected void PlayAndLose(int tiles = 3)
    {
        Player.Enter(songId: 1).Start().PlayTiles(tiles);
        Lose();
    }

    protected void AwaitContinue() => Game.RunUntil(() => Player.Round.CurrentGameStage == Gameplay.GameState.Continue);

    /// <summary>
    /// Gives the parameter text of each event with exactly this name.
    /// </summary>
    protected IEnumerable<string> Sent(string eventName) =>
        Game.Events().Where(sent => sent.Name == eventName).Select(sent => sent.Parameters);
}
