/*
 * Drives a loading overlay of icon, cover, background, progress label and tip. The Show overload
 * without work only sets these parts, and the caller has to call Hide. The overloads for a scene
 * load or an HTTP call wrap the task in Track, a routine that polls it each frame, and pass that
 * to the overload taking a routine. That one stores the callback and starts HideAfter, which waits
 * for the work, calls back and then hides.
 */
namespace Morvanti;

/// <summary>The loading indicator. Given some work, it shows the progress, calls back at the end and hides itself.</summary>
public sealed class UIActivity : Component
{
    public SceneObject loadingIcon = null!;
    public Image backgroundImage = null!;
    public Visual loadingCover = null!;
    public Label progressValue = null!;
    public Label tipText = null!;
    public bool isLoading;

    private Action<object?[]?>? loadingCallback;
    private object?[]? loadingCallbackArgs;

    /// <summary>0 to 1, as the work last reported.</summary>
    public float Progress { get; private set; }

    public void Setup(SceneObject root) => Owner.SetParent(root);

    /// <summary>
    /// Changes only the visible parts; isLoading is left to Show and Hide.
    /// </summary>
    public void Setting(bool showIcon, bool showCover, bool showBackground, bool showProgress, string tip)
    {
        loadingIcon.SetActive(showIcon);
        loadingCover.Enabled = showCover;
        backgroundImage.Enabled = showBackground;
        progressValue.Enabled = showProgress;
        ShowTip(tip);
    }

    public void Show(
        bool showIcon = true, bool showCover = true, bool showBackground = false, bool showProgress = false, string tip = "")
    {
        isLoading = true;
        Setting(showIcon, showCover, showBackground, showProgress, tip);
    }

    /// <summary>
    /// Track receives delegates, not values, so that completion and progress are read afresh on
    /// each frame.
    /// </summary>
    public void Show(
        SceneLoad task, bool showIcon, bool showCover, bool showBackground, bool showProgress, string tip,
        Action<object?[]?>? callBacks, params object?[]? args) => Show(
            Track(() => task.IsDone, () => task.Progress),
            showIcon, showCover, showBackground, showProgress, tip, callBacks, args);

    public void Show(
        HttpCall task, bool showIcon, bool showCover, bool showBackground, bool showProgress, string tip,
        Action<object?[]?>? callBacks, params object?[]? args) => Show(
            Track(() => task.IsDone, () => task.Progress),
            showIcon, showCover, showBackground, showProgress, tip, callBacks, args);

    /// <summary>
    /// Work given as a plain routine is not polled, so Progress and the percentage stay as they
    /// were unless something else sets them.
    /// </summary>
    public void Show(
        IEnumerator<Wait> task, bool showIcon, bool showCover, bool showBackground, bool showProgress, string tip,
        Action<object?[]?>? callBacks, params object?[]? args)
    {
        (loadingCallback, loadingCallbackArgs) = (callBacks, args);
        Show(showIcon, showCover, showBackground, showProgress, tip);
        StartRoutine(HideAfter(task));
    }

    /// <summary>
    /// Affects the display and the flag only; a routine already started runs on and still calls
    /// back at its end.
    /// </summary>
    public void Hide()
    {
        isLoading = false;
        Setting(false, false, false, false, "");
    }

    public void ShowTip(string tip) => tipText.Text = tip;

    public void ShowValue(string value) => progressValue.Text = value;

    public void ShowImage(Sprite? sprite) => (backgroundImage.Enabled, backgroundImage.Sprite) = (true, sprite);

    public void ShowImage(string spritePath)
    {
        backgroundImage.Enabled = true;
        // The background is enabled at once and keeps its previous sprite until the load answers.
        ResourceFactory.LoadAsync<Sprite>(spritePath, (sprite, _) => backgroundImage.Sprite = sprite);
    }

    public void HideImage() => backgroundImage.Enabled = false;

    /// <summary>
    /// The callback is cleared before it is invoked, so it runs at most once, and work shown from
    /// inside it can store a callback of its own.
    /// </summary>
    public void DoCallback()
    {
        (var callback, loadingCallback) = (loadingCallback, null);
        callback?.Invoke(loadingCallbackArgs);
    }

    private IEnumerator<Wait> HideAfter(IEnumerator<Wait> task)
    {
        yield return Wait.For(task);
        // The callback runs while the indicator is still up, and Hide follows it.
        DoCallback();
        Hide();
    }

    private IEnumerator<Wait> Track(Func<bool> isDone, Func<float> progress)
    {
        // Work that is already done skips the loop, so Progress keeps its old value. The last
        // value read may also be below 1, because nothing is read once the work is done.
        while (!isDone())
        {
            Progress = progress();
            if (progressValue.Enabled)
            {
                // The cast cuts off the fraction: a progress of 0.256 shows as 25%.
                ShowValue(FormattableString.Invariant($"{(int)(Progress * 100)}%"));
            }

            yield return Wait.Frame;
        }
    }
}
