namespace Brightfall.Game;

/// <summary>Keeps the sync line where the player really taps, and the coming tiles in step with the song at that line.</summary>
public sealed class SyncToTouchCtrl : Component
{
    /// <summary>Tiles that touch must not pass for overlapping through rounding.</summary>
    private const float OverlapTolerance = 1;

    public SceneObject? syncLine;
    public SceneObject topScreen = null!;

    public float GetTimeNote(NoteSimple note) => note.Field.gameplay.GetRealTimeAudioAfterScaleNotes(note.Data.startTime);

    /// <summary>
    /// On the tap that resumes a round the song is about to jump to that tile, so its old position means nothing.
    /// </summary>
    public void OnNoteTouch(NoteSimple note) => ProgressSync(note, getTimeNote: note.Field.IsResuming);

    public void OnNoteMoveToPerfectLine(NoteSimple note) => ProgressSync(note, getTimeNote: true);

    public void ProgressSync(NoteSimple note, bool getTimeNote)
    {
        var gameplay = note.Field.gameplay;
        if (!gameplay.GetCanSyncNoteWithAudio() || !note.HasTouchCover())
        {
            return;
        }

        syncLine ??= note.Field.syncLine;
        float tapY = note.GetInGameTouchPos().Y;
        if (MathF.Abs(syncLine.Position.Y - tapY) <= GameManager.Instance.GameConfigs.distanceChangeSyncLine)
        {
            return;
        }

        QuvHelpers.SetY(syncLine, tapY);
        if (!gameplay.IsFirstOfLoop(note))
        {
            LayOutAgain(note, getTimeNote ? GetTimeNote(note) : SongTimeAtTile(note, tapY));
        }
    }

    protected override void OnEnable()
    {
        Gameplay.onNoteTouch += OnNoteTouch;
        InGameUIController.onNoteMoveToPerfectLine += OnNoteMoveToPerfectLine;
    }

    protected override void OnDisable()
    {
        Gameplay.onNoteTouch -= OnNoteTouch;
        InGameUIController.onNoteMoveToPerfectLine -= OnNoteMoveToPerfectLine;
    }

    /// <summary>
    /// The song's time where the middle of the tapped row stands. The tap is where the player hears the song now, but
    /// it need not be on the middle: a key lands on the perfect line. Touches are read before the scroll, so the field
    /// still stands where the song was a frame ago.
    /// </summary>
    private static float SongTimeAtTile(NoteSimple pressed, float tapY)
    {
        var gameplay = pressed.Field.gameplay;
        float songStart = gameplay.CachedLevelData?.songData.startTimeAudio ?? 0;
        float atTap = gameplay.audioBackground.GetExactTimePlayed() - songStart - Clock.SmoothDelta * gameplay.GetScaleToLoop();
        float unitsPerSecond = gameplay.currentRunSpeed / gameplay.GetScaleToLoop();
        return atTap + (pressed.GetTransformCenterNote().Position.Y - tapY) / unitsPerSecond;
    }

    private static void TakeOutOfPlay(NoteSimple tile, NoteSimple? previous)
    {
        if (previous is not null)
        {
            Log.Info($"Last RandomColumnIndex:: {previous.tileIndex} ::tileColumIndex: {previous.indexColumn}");
        }

        Log.Error($"Remove Note:: {tile.GetIndexMidi()}");
        tile.Field.RemoveNoteActive(tile);
        tile.Field.gameplay.RemoveTiles(tile);
    }

    /// <summary>
    /// Places the tiles above the screen by their times; those that would overlap one in sight leave the round.
    /// </summary>
    private void LayOutAgain(NoteSimple pressed, float timeSync)
    {
        var gameplay = pressed.Field.gameplay;
        float unitsPerSecond = gameplay.currentRunSpeed / gameplay.GetScaleToLoop();
        float pressedY = pressed.Owner.Position.Y;
        float yHightLess = pressedY + pressed.GetTopHight();
        NoteSimple? previous = null;
        bool isLastDual = false;
        bool hasRemoveNote = false;
        foreach (var tile in pressed.Field.GetListNoteActive())
        {
            if (tile.GetFinish() || tile.inPool || tile.GetMidiRound() != pressed.GetMidiRound())
            {
                continue;
            }

            float dueY = pressedY + (GetTimeNote(tile) - timeSync) * unitsPerSecond;
            if (tile.Owner.Position.Y < topScreen.Position.Y)
            {
                yHightLess = MathF.Max(yHightLess, tile.Owner.Position.Y + tile.GetTopHight());
            }
            else if (dueY < yHightLess - OverlapTolerance)
            {
                TakeOutOfPlay(tile, previous);
                hasRemoveNote = true;
                continue;
            }
            else
            {
                QuvHelpers.SetY(tile.Owner, dueY);
                if (hasRemoveNote && previous is not null)
                {
                    tile.SetResetColumn(gameplay.RandomColumnIndex(previous, tile, isLastDual));
                    isLastDual = false;
                }
            }

            isLastDual |= previous is { IsDual: true } && tile.IsDual;
            previous = tile;
        }

        if (hasRemoveNote && previous is not null)
        {
            Log.Info($"SetLastGeneratedTileColumn:: {previous.indexColumn}");
            gameplay.SetLastGeneratedTileColumn(previous.indexColumn);
        }
    }
}
