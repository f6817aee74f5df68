namespace Morvanti;

public sealed partial class Ulvar
{
    /// <summary>Closes a dialog, or goes back from a screen; from the first screen it asks whether to quit.</summary>
    public void BackFunction(UlvarBase? ui)
    {
        if (IsLoadingEngineScene || ui is null || !ui.CanBackFunction() || ui is not { State: UIState.SHOW, IsActive: true })
        {
            return;
        }

        if (ui is UlvarDialog)
        {
            if (!IsLoadingDialog && !IsInDialogTransition)
            {
                ui.HideMe();
            }
        }
        else if (!IsLoadingScreen && !IsInScreenTransition)
        {
            LeaveScreen();
        }
    }

    // The keyboard reports no repeats, so a held key acts once.
    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.Escape))
        {
            BackFunction(TopOfStack ?? (UlvarBase?)CurrentScreen);
        }
    }

    private static void Quit(object?[]? args)
    {
        Log.Error("QUIT GAME !!");
        App.Quit();
    }

    private static void PlayOn(object?[]? args) => Log.Error("CANCEL QUIT GAME !!");

    private void LeaveScreen()
    {
        if (screenQueue.Count > 1)
        {
            BackScreen();
        }
        else if (CurrentScreen is { State: UIState.SHOW })
        {
            ShowPopup("CONFIRM EXIT", "Do you want to quit the game?", "QUIT", "PLAY ON", Quit, PlayOn, []);
        }
    }
}
