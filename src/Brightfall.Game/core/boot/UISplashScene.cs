/*
 * Shows what GameInitializer reports through the Show methods and passes a click on the retry
 * button back through OnRetryClickedAction. Initialize resets the display and also moves the
 * stored tutorial phase on, so calling it has an effect that outlasts the screen.
 */
namespace Velbrook.Wrax;

/// <summary>Shows the progress of start-up, and its failure with a way to try again.</summary>
public sealed class UISplashScene : Component
{
    private const float DegreesPerSecond = 360;

    public SceneObject? LoadingBg;
    public Label PercentText = null!;
    public Label MessageText = null!;
    public Button RetryButton = null!;
    public Action? OnRetryClickedAction;
    public bool animBGLoading = true;

    public void Initialize()
    {
        ShowMessage("");
        ShowRetry(false);
        ShowPercent(0);
        switch (FirstRun.Phase)
        {
            case TutorialPhase.NotStart_Phase1:
                AnalyticService.Instance.LogEvent(TrackingName.FN_after_splash_screen);
                break;
            // A first phase that was broken off is not resumed: a stored 1 or 2 becomes 20 at the
            // next start.
            case TutorialPhase.TapPerfect_Phase1 or TutorialPhase.FirstContinue_Phase1:
                FirstRun.Phase = TutorialPhase.AfterFirstSong_Phase2;
                break;
            case TutorialPhase.AfterSecondSong_Phase3:
                FirstRun.Phase = TutorialPhase.CompleteTutorial;
                break;
        }
    }

    public void ShowMessage(string message) => MessageText.Text = message;

    public void ShowRetry(bool isShow) => RetryButton.Owner.SetActive(isShow);

    /// <summary>
    /// The cast drops the fraction, so 2 of 6 steps show as 33%.
    /// </summary>
    public void ShowPercent(float percent) => PercentText.Text = FormattableString.Invariant($"{(int)percent}%");

    public void OnRetryButtonClicked() => OnRetryClickedAction?.Invoke();

    protected override void OnUpdate()
    {
        if (LoadingBg is not null && animBGLoading)
        {
            // Scaling by the frame time makes a full turn take one second at any frame rate.
            LoadingBg.LocalRotation += Clock.Delta * DegreesPerSecond;
        }
    }
}
