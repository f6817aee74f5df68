namespace Velbrook.Wrax;

/// <summary>Where a new player stands, kept in the preference <see cref="PlayerPrefsName.TUTORIAL"/>.</summary>
public enum TutorialPhase
{
    NotStart_Phase1 = 0,
    TapPerfect_Phase1 = 1,
    FirstContinue_Phase1 = 2,
    AfterFirstSong_Phase2 = 20,
    AfterSecondSong_Phase3 = 30,
    CompleteTutorial = -1,
}

/// <summary>Typed access to the stored <see cref="TutorialPhase"/>.</summary>
public static class FirstRun
{
    public static TutorialPhase Phase
    {
        get => (TutorialPhase)Preferences.GetInt(PlayerPrefsName.TUTORIAL);
        set => Preferences.SetInt(PlayerPrefsName.TUTORIAL, (int)value);
    }
}
