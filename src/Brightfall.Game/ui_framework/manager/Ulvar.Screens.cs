/*
 * Shows one screen at a time and keeps the list for going back. ShowScreen loads a missing
 * template through LoadScreen, which calls it again, then prepares the screen and hands it to
 * Reveal. Reveal starts the show motion, hides the screen before it and sets CurrentScreen.
 * screenQueue grows with each unsealed show, and BackScreen shortens it.
 */
namespace Morvanti;

public sealed partial class Ulvar
{
    // The back list; its last entry is the screen shown last.
    private readonly List<UlvarScreen> screenQueue = [];

    public UlvarScreen? CurrentScreen { get => field.IfAlive(); set; }

    /// <summary>
    /// Raised by ShowScreen and lowered by LiftLoadingCover; the back key does nothing to screens
    /// in between.
    /// </summary>
    public bool IsInScreenTransition { get; set; }

    public bool IsLoadingScreen { get; set; }

    public void ShowScreen<T>(params object?[]? args)
        where T : UlvarScreen => ShowScreen(typeof(T), false, args);

    public void ShowScreen<T>(bool seal, params object?[]? args)
        where T : UlvarScreen => ShowScreen(typeof(T), seal, args);

    public void ShowScreen(Type type, params object?[]? args) => ShowScreen(type, false, args);

    /// <summary>Shows a screen in place of the current one. <paramref name="seal"/> keeps it off the back list.</summary>
    public void ShowScreen(Type type, bool seal, params object?[]? args)
    {
        Log.Info($"ShowScreen: {type.Name} {nameof(IsLoadingEngineScene)}: {IsLoadingEngineScene}");
        if (IsLoadingEngineScene)
        {
            return;
        }

        RaiseCover(screenLoading);
        if (!screenDict.TryGetValue(type, out var screen))
        {
            LoadScreen(type, seal, args);
            return;
        }

        (IsInScreenTransition, IsLoadingScreen) = (true, false);
        screen.Owner.SetActive(true);
        DressStage(screen);
        screen.OnShow(args);
        BringToFront(screenRoot, screen.Owner, 2);
        BringToFront(screenRoot, screenLoading, 1);
        UIEventDispatcher.TriggerEvent<UlvarBase, object?[]?>(UlvarEvents.Ulvar.OnShowUI, screen, args);
        // A screen still preloading leaves the previous one current and in view until Reveal is
        // called for it.
        if (!screen.IsPreload)
        {
            Reveal(screen);
        }

        // Cleared before the screen is added, so an unsealed screen of this kind becomes the only
        // entry and the first one for the back key.
        if (screen.IsClearMainScreenQueue())
        {
            ClearScreenQueue();
        }

        if (!seal)
        {
            screenQueue.Add(screen);
        }
    }

    public void HideScreen<T>()
        where T : UlvarScreen => HideScreen(typeof(T));

    public void HideScreen(Type type)
    {
        if (screenDict.TryGetValue(type, out var screen))
        {
            AnnounceHide(screen);
            DoAnimHide(screen);
        }
    }

    public void BackScreen(params object?[]? args)
    {
        // Needs two entries, or nothing happens. From A, B the last is dropped and A is shown
        // sealed, which leaves just A; unsealed, it would be listed twice.
        if (screenQueue is [.., var previous, _])
        {
            // Sent before anything changes, so that CurrentScreen is still the screen being left.
            UIEventDispatcher.TriggerEvent<UlvarBase?, UlvarBase, object?[]?>(
                UlvarEvents.Ulvar.OnBack, CurrentScreen, previous, args);
            screenQueue.RemoveAt(screenQueue.Count - 1);
            ShowScreen(previous.UIType, true, args);
        }
    }

    public void ClearScreenQueue() => screenQueue.Clear();

    /// <summary>Starts the show motion of a view whose data is ready; a screen then replaces the current one.</summary>
    internal void Reveal(UlvarBase ui)
    {
        DoAnimShow(ui);
        if (ui is UlvarScreen screen)
        {
            // A current screen that is not in the SHOW state is replaced without being told to
            // hide. CurrentScreen changes only afterwards, so HideMe still runs with the old one
            // as current.
            if (CurrentScreen is { State: UIState.SHOW } leaving)
            {
                leaving.HideMe();
            }

            CurrentScreen = screen;
        }
    }

    private static void RaiseCover(SceneObject someCover)
    {
        someCover.SetActive(true);
        someCover.MoveToFront();
    }

    private void LoadScreen(Type type, bool seal, object?[]? args)
    {
        IsLoadingScreen = true;
        LoadTemplate(type, template =>
        {
            IsLoadingScreen = false;
            // Stays up if another screen's transition is under way. When the template is accepted,
            // ShowScreen raises it again.
            screenLoading.SetActive(IsInScreenTransition);
            if (PreprocessUI(type, template))
            {
                ShowScreen(type, seal, args);
            }
        });
    }

    private void DressStage(UlvarScreen screen)
    {
        if (screen.useBackground)
        {
            background.Owner.SetActive(true);
            // The picture comes in later, and if none is found the previous sprite stays.
            ResourceFactory.LoadAsync<Sprite>(
                ResourcePath.WithinResources(config.backgroundRootFolder) + screen.backgroundType,
                (picture, _) => background.Sprite = picture ?? background.Sprite);
        }

        backgroundEffect.SetActive(screen.useBackgroundEffect);
        touchEffect.SetActive(screen.useTouchEffect);
    }
}
