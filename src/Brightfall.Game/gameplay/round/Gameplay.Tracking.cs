namespace Velbrook.Wrax;

public sealed partial class Gameplay
{
    private const float TutorialEventInterval = 15;

    private readonly string[] tutNames = ["FN_Song_15s", "FN_Song_30s", "FN_Song_45s", "FN_Song_60s"];
    private float counterTut;
    private int counterNameTut;
    private bool checkingTutTimer;

    public void StartTutorialTimer()
    {
        counterTut = 0;
        counterNameTut = 0;
        checkingTutTimer = true;
    }

    private void CountTutorialTime()
    {
        if (!checkingTutTimer)
        {
            return;
        }

        counterTut += Clock.Delta;
        if (counterTut >= TutorialEventInterval)
        {
            TRACK(tutNames[counterNameTut++]);
            counterTut = 0;
            checkingTutTimer = counterNameTut < tutNames.Length;
        }
    }

    private void TrackRoundStart(TutorialPhase phase)
    {
        var songName = ("song_name", Level.songData.name);
        TRACK("Song_start", songName, ("instrument", PlayerDataService.Instance.GetPlayerData().InstrumentNameSelected));
        if (phase == TutorialPhase.NotStart_Phase1)
        {
            TRACK("FN_Song_Start_Tutorial");
        }
        else if (phase == TutorialPhase.AfterSecondSong_Phase3)
        {
            TRACK("FN_Song_Start_All", songName);
        }
    }

    private void TrackContinue(ContinueType continueType) => TRACK(
        "Continue_Success", ("song_name", Level.songData.name), ("continue_count", numContinue), ("continue_type", continueType));
}
