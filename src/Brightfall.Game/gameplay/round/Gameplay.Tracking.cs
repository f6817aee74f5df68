/*
 * Sends the round's tracking events: the start of a song, each continue, and timed marks during
 * the tutorial. StartTutorialTimer arms the timer and resets both counters; Gameplay's OnUpdate
 * then calls CountTutorialTime only while IsRunning, so paused time does not count.
 * StartTutorialTimer can be called again to begin the marks from the first name.
 */
namespace Velbrook.Wrax;

public sealed partial class Gameplay
{
    private const float TutorialEventInterval = 15;

    private readonly string[] tutNames =
        [TrackingName.FN_song_15s, TrackingName.FN_song_30s, TrackingName.FN_song_45s, TrackingName.FN_song_60s];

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
            SongEvents.SendPlain(tutNames[counterNameTut]);
            counterNameTut++;
            counterTut = 0;
            // Disarms the timer once the fourth name is sent, after about 60 seconds of play;
            // otherwise the next interval would read past the end of tutNames.
            checkingTutTimer = counterNameTut < tutNames.Length;
        }
    }

    private void TrackRoundStart(TutorialPhase phase)
    {
        var profile = PlayerDataService.Instance.GetPlayerData();
        SongEvents.Send(TrackingName.song_start, (TrackingParams.instrument, profile.InstrumentNameSelected));
        if (phase == TutorialPhase.NotStart_Phase1)
        {
            SongEvents.SendPlain(TrackingName.FN_song_start_tut);
        }
        else if (phase == TutorialPhase.AfterSecondSong_Phase3)
        {
            SongEvents.Send(TrackingName.FN_song_start_all);
        }
    }

    private void TrackContinue(ContinueType continueType) => SongEvents.Send(
        TrackingName.Continue_Success,
        (TrackingParams.continue_count, numContinue),
        (TrackingParams.continue_type, continueType));
}
