/*
 * Pauses a round and brings it back, either after an interruption or after a paid continue.
 * Resuming takes two steps: the first ContinueGame overload waits half a second and sets
 * GameState.Continue, then the overload that takes a note restarts play from the tapped tile.
 * numContinue links the parts, since it limits the continues and picks the next price.
 */
namespace Velbrook.Wrax;

public sealed partial class Gameplay
{
    private const float ContinueWait = 0.5f;

    /// <summary>How far the progress bar comes down to join the continue offer, in the bar's units.</summary>
    private const float ProgressionDrop = 5;

    private SceneObject? progressionContent;
    private Vector3 progressionOriginPos;
    private DelayedCall? pendingContinue;

    /// <summary>What a continue was paid with.</summary>
    public enum ContinueType
    {
        VideoAds,
        Diamonds,
    }

    /// <summary>Continues paid for in this round.</summary>
    public int numContinue { get; private set; }

    public bool CanContinue() => currentState != GameState.AutoPlay && numContinue < Config.continuePrices.Count;

    /// <summary>
    /// The count of continues already bought is the index: with prices 10 and 20, the first costs
    /// 10 and the second 20. After that the result is 0, which means no price is left, so check
    /// CanContinue first.
    /// </summary>
    public int GetPriceForContinuePlaying()
    {
        var prices = Config.continuePrices;
        if (numContinue < prices.Count)
        {
            return prices[numContinue];
        }

        Log.Error($"Error with number Continue {numContinue} and number of continuePrices {prices.Count}");
        return 0;
    }

    public void PauseGame()
    {
        audioBackground.Pause();
        // A round that has not started keeps its state, because ContinueGame recognises it by
        // Initialized and leaves it alone.
        if (currentState != GameState.Initialized)
        {
            currentState = GameState.Paused;
        }
    }

    public void ContinueGame(bool afterPausing, ContinueType continueType)
    {
        if (currentState == GameState.Initialized)
        {
            return;
        }

        Log.Info($"ContinueGame: {afterPausing}");
        if (afterPausing)
        {
            // The song will go on from the tile that is tapped next, so that tile has to wait on the line.
            noteField.BringNextTileToLine();
        }
        else
        {
            // Counted before tracking, so numContinue already includes this continue when
            // TrackContinue runs.
            numContinue++;
            TrackContinue(continueType);
        }

        // Replaces a wait that is still running, so two resumes within half a second cause one
        // state change, timed from the later one.
        pendingContinue?.Cancel();
        pendingContinue = CallAfter(ContinueWait, () => currentState = GameState.Continue);
    }

    /// <summary>Goes on from the tile whose tap ended the wait.</summary>
    public void ContinueGame(NoteSimple note)
    {
        StartGame();
        onGameContinue?.Invoke(note);
    }

    public void ShowProgressionOnContinue(bool show)
    {
        // The resting position is stored once, on the first call. Later moves are measured from
        // it, so repeated or interrupted calls do not add up: from Y 100 the bar goes to 95 and
        // back to 100.
        if (progressionContent is null)
        {
            progressionContent = progression.Owner.Find("Content") ?? progression.Owner;
            progressionOriginPos = progressionContent.LocalPosition;
        }

        Tween.KillAll(progressionContent);
        progressionContent.MoveLocalYTo(progressionOriginPos.Y - (show ? ProgressionDrop : 0), 0.5f);
        if (show)
        {
            progression.onGameEndClickWrong();
        }
        else
        {
            progression.onGameContinue();
        }
    }

    public void BackProgressionCameraDepth() => progression.BackCameraDepth();

    public void UpProgressionCameraDepth() => progression.MoveCameraDepthOn();

    public void HideProgressBar() => progression.ShowProgressBar(false);

    protected override void OnAppPause(bool paused)
    {
        // There is nothing to pause while loading, before the first tap or after the end.
        if (noteField.gameplayState is GameplayState.LOADING or GameplayState.FINISHED
            || currentState is GameState.Initialized or GameState.GameOver)
        {
            return;
        }

        AudioEffectManager.Instance.MuteAll(paused);
        AudioManager.Instance.MuteAll(paused);
        if (paused)
        {
            PauseGame();
            Log.Info("pause game");
        }
        else
        {
            Log.Info("continue game");
            // The continue type is not read when the first argument is true, so no continue is
            // counted or tracked here.
            ContinueGame(true, ContinueType.VideoAds);
        }
    }
}
