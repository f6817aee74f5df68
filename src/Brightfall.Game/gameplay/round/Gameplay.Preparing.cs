/*
 * Sets up a round from a loaded level, up to the point where the player can start it.
 * PrepareNewGame stores the level and its tables, hands the backing to the audio player, resets
 * the round, lays out the first tiles and then offers the start. The order matters: the reset
 * reads the stored tiles and level, and tile placement needs the counters and speeds that the
 * reset leaves.
 */
namespace Velbrook.Wrax;

public sealed partial class Gameplay
{
    private const int TilesInPlay = 15;
    private const float StartTileWait = 0.5f;

    public void PrepareNewGame(LevelDataModel levelData, List<TileData> tileList)
    {
        currentLevelData = levelData;
        listTilesData = tileList;
        coinStarBonusDic = Config.GetStarDic();
        scoreComboBonusDic = Config.GetScoreComboDic();
        scoreComboGot.Clear();

        var song = levelData.songData;
        speedNoteDuration = song.SongTrackClipList;
        speedNoteScale = song.SongTrackSpeedList;
        speedIncreaseToLoop = song.speedIncreaseToLoop;
        if (levelData.HasBackgroundMusic && song.StopMp3InLoop > 0)
        {
            canSyncNoteWithAudio = true;
            audioBackground.SetAudioClip(
                levelData.fileNamePath, levelData.gameMusicClip, (int)levelData.BPM,
                song.startTimeAudio, song.mp3Vol, song.changePitch);
        }

        Log.Info($"canSyncNoteWithAudio:: {canSyncNoteWithAudio}");
        ResetRound();
        // A chart with fewer tiles runs into its next pass here: with 10 tiles, the last five
        // already belong to loop 1. An empty chart yields none.
        for (int i = 0; i < TilesInPlay; i++)
        {
            GenerateNextTile();
        }

        var phase = FirstRun.Phase;
        OfferStart(phase);
        OfflineModeNotice.SetActive(levelData.IsOfflineMode && phase != TutorialPhase.NotStart_Phase1);
        TrialCondition.SetActive(
            song.isTrial && PlayerDataService.Instance.GetPlayerSongData(song.ID) is null or { isLock: true });
        TrackRoundStart(phase);
    }

    private void ResetRound()
    {
        Counter.Clear();
        btnStopAutoPlay.SetActive(false);
        currentNumStar = 0;
        // Has to precede SetUpSpeed, which multiplies the row height into the field speed.
        tileRowHeight = normalTileHeightScreenRatio169;
        SetStarThresholds();
        IncreaseAndShowScore(0, false);
        numContinue = coinBonus = numTileGenerated = numTileConsumed = 0;
        lastDualTileIndex = -1;
        SetUpSpeed();
        currentState = GameState.Initialized;
        noteField.ResetForNewGame();

        if (Session.playMode == GAME_PLAY_MODE.ONLINE)
        {
            noteStart.SetLoading(true);
        }
        else if (Session.endless)
        {
            // Relies on the cleared counters and on the thresholds set above, three of which it
            // overwrites.
            SkipToCrowns();
        }
    }

    private void OfferStart(TutorialPhase phase)
    {
        if (Session.playMode == GAME_PLAY_MODE.ONLINE)
        {
            // Ends the loading state that ResetRound switched on, now that the first tiles are
            // laid out.
            noteStart.SetLoading(false);
        }
        else if (phase == TutorialPhase.NotStart_Phase1)
        {
            tutorial.SetupTutorial();
        }
        else
        {
            noteStart.Owner.SetActive(true);
            noteStart.SetLoading(true);
            CallAfter(StartTileWait, () => noteStart.SetLoading(false));
        }
    }
}
