/*
 * Welcomes the player with the configured first song, which OnShow also stores in the session.
 * PlaySong is static and looks only at the session, so it starts whatever song is held there.
 */
namespace Brightfall.Game;

/// <summary>Welcomes a new player and starts the first song.</summary>
public sealed class UIFirstUse : UlvarScreen
{
    public Label songName = null!;
    public Label diamondText = null!;

    private SongDataModel? song;

    public static void PlaySong()
    {
        // Without a song in the session there is nothing to play, so no sound, event or scene
        // change follows.
        if (GameManager.Instance.SessionData.song is null)
        {
            return;
        }

        AudioEffectManager.Instance.PlayGoToGame();
        string instrument = PlayerDataService.Instance.GetPlayerData().InstrumentNameSelected;
        SongEvents.Send(TrackingName.song_click, (TrackingParams.instrument, instrument));
        SongEvents.SendPlain(TrackingName.FN_song_click_tut);
        Ulvar.Instance.LoadEngineScene(SceneName.MAIN_GAME);
    }

    public override void OnShow(object?[]? args)
    {
        base.OnShow(args);
        var hub = GameManager.Instance;
        diamondText.Text = $"{hub.GameConfigs.extraDiamondReward} free diamonds everyday";
        // If the lookup finds nothing, the song from an earlier showing is kept. If there is none
        // either, the label shows an error and the session is left as it was.
        song = hub.SongData.GetSongDataModel(hub.GameConfigs.idsongfirst) ?? song;
        songName.Text = song?.name ?? "Error! missing first song data";
        if (song is not null)
        {
            hub.SessionData.song = song;
        }
    }

    public override void OnShowComplete()
    {
        base.OnShowComplete();
        SongEvents.SendPlain(TrackingName.FN_start_onboarding);
    }
}
