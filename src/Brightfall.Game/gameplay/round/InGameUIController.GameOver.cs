/*
 * Ends a lost round on the note field and reports it. A wrong tap or a missed tile first puts
 * Gameplay in its game-over state, then runs a timed sequence that plays the mistake sound, moves
 * the camera to a tile and finishes in AnnounceGameOver. That method ends an online round through
 * a sync with the server and any other through ProcessGameOverEvent. MoveCamToNote also serves
 * BringNextTileToLine, which prepares the field for a continue.
 */
namespace Brightfall.Game;

public sealed partial class InGameUIController
{
    public Template noteDieTemplate = null!;

    private static bool IsOnline => Session.playMode == GAME_PLAY_MODE.ONLINE;

    public void GameOverByPressWrong(TouchCover touch)
    {
        // The state changes before the sequence starts, so IsRunning is already false: scrolling
        // stops and further taps on tiles are ignored during the waits.
        gameplay.ChangeStatusToGameOver();
        StartRoutine(WrongTapSequence(touch));
    }

    /// <summary>Marks the empty place that was tapped.</summary>
    public void GenerateNoteDie(TouchCover touch)
    {
        var hit = GetRootPositionHit(touch);
        // With no row under the tap, the marker falls back to the height of the tap and the size
        // of a single row.
        var row = listNoteActive.FindLast(tile => tile.RowContains(hit.Y));
        var marker = noteDieTemplate.Instantiate<NoteDie>(lineRoot);
        // The cast drops the fraction to snap X to a lane's left edge: a hit at 600 gives lane 2,
        // so X becomes 544.
        marker.Owner.LocalPosition = (row?.Owner.LocalPosition ?? hit) with { X = tileWidth * (int)(hit.X / tileWidth) };
        marker.Setup(row?.height ?? gameplay.tileRowHeight);
        marker.Owner.DestroyAfter(2);
    }

    /// <summary>Scrolls until the middle of a tile's first row lies on the perfect line.</summary>
    public void MoveCamToNote(NoteSimple note)
    {
        // Shifts the camera by the gap between the row's middle and the line: with the line at 8
        // and the middle at 5, it ends 3 lower.
        float target = camtf.Position.Y - perfectLinePos.Position.Y + note.Owner.Position.Y + gameplay.tileRowHeight * 0.5f;
        Tween.KillAll(camtf);
        camtf.MoveYTo(target, 0.5f).OnComplete(() => onNoteMoveToPerfectLine?.Invoke(note));
    }

    /// <summary>Lets the lowest unplayed tile wait on the perfect line for the tap that resumes the round.</summary>
    public void BringNextTileToLine()
    {
        if (GetLastNoteCanTouch() is { } tile)
        {
            MoveCamToNote(tile);
            ResetSyncLine();
        }
    }

    public void OnlineGameOver()
    {
        MessageBus.Annouce(new Message(MessageBusType.OnMeDieOnline));
        CallSync((int)PLAYER_VIEW_STATUS.DIE);
        gameplay.EndSilently();
    }

    /// <summary>Tells the battle server how the round stands, unless it knows already.</summary>
    public void CallSync(int gameStatus)
    {
        var (score, bad, notes) = (Counter.GetQuantity(Counter.KeyScore), Counter.bad, Counter.note);
        var network = RyxNetworkManager.Instance;
        if (!network.CheckNewSync(gameStatus, score, 0, 0, bad, notes))
        {
            return;
        }

        // The counter's own notes and no copy: the check knows them by identity, and sending encodes them at once.
        var sent = network.SyncMeData;
        (sent.status, sent.score, sent.perfect, sent.good, sent.bad, sent.notes) = (gameStatus, score, 0, 0, bad, notes);
        var request = new RequestSyncBehavior(new SyncDataView(gameStatus, 0, 0, bad, score, notes));
        RyxNetworkManager.SendRequestToServer(request, typeof(ResponseSyncBehavior), _ => { });
        // Clearing must follow the send, or the request would go out empty. When the check above
        // returns early, the notes stay in the list for a later call.
        notes?.Clear();
    }

    private static void SoundTheMistake()
    {
        AudioEffectManager.Instance.PlayMissNote();
        MidiPlayer.Instance.StopAllNotes();
    }

    private static IEnumerator<Wait> Blink(NoteSimple tile)
    {
        // Shown on even counts and hidden on odd ones, for 0.8 seconds in all. Count 7 leaves the
        // tile hidden, hence the final SetActive.
        for (int count = 0; count < 8; count++)
        {
            tile.Owner.SetActive(count % 2 == 0);
            yield return Wait.Seconds(0.1f);
        }

        tile.Owner.SetActive(true);
    }

    private void GameOverByMissing(NoteSimple tile, float missLine)
    {
        Log.Error($"vecBottom: {missLine}  topPassY: {tile.GetTopHeightForPass()}");
        Log.Error($"GAMELOSE: {tile.tileIndex}  inPool: {tile.inPool}");
        gameplay.ChangeStatusToGameOver();
        StartRoutine(MissingSequence(tile));
    }

    private IEnumerator<Wait> MissingSequence(NoteSimple tile)
    {
        SoundTheMistake();
        yield return Wait.Seconds(0.4f);
        MoveCamToNote(tile);
        yield return Wait.Seconds(0.4f);
        StartRoutine(Blink(tile));
        yield return Wait.Seconds(0.5f);
        // The camera move takes 0.5 seconds and began 0.9 seconds ago, so the perfect line is at
        // rest when its position is copied.
        ResetSyncLine();
        tile.ResetClickable();
        AnnounceGameOver();
    }

    private IEnumerator<Wait> WrongTapSequence(TouchCover touch)
    {
        GenerateNoteDie(touch);
        SoundTheMistake();
        yield return Wait.Seconds(0.4f);
        if (listNoteActive.Count > 1)
        {
            // When no tile is left to play, the camera goes to the lowest one still listed.
            var tile = GetLastNoteCanTouch() ?? listNoteActive[0];
            MoveCamToNote(tile);
            ResetSyncLine();
            tile.ResetClickable();
        }

        yield return Wait.Seconds(0.8f);
        AnnounceGameOver();
    }

    private void AnnounceGameOver()
    {
        if (IsOnline)
        {
            OnlineGameOver();
        }
        else
        {
            gameplay.ProcessGameOverEvent();
        }
    }
}
