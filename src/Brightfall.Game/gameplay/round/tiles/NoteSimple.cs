/*
 * Carries a tile through its reuse: SetupInPool stores the pool's root and resets, Setup places
 * the tile in a column of the field, Press takes one tap, and AddPool puts it back. TakePress is
 * the gate that lets a placed tile be pressed once; ScoreAndSound then has the round judge and
 * score it before its notes are played. Subclasses override the virtual steps and reuse these two.
 * Positions are local to the field's line root, except where the sync line is compared in world
 * space.
 */
using System.Globalization;

namespace Brightfall.Game;

/// <summary>The short tile, and the base of every other kind; it stands on its lower left corner.</summary>
public class NoteSimple : Component
{
    public const float BASE_COLLIDER_WIDTH = 280;
    public const float BASE_COLLIDER_HEIGHT = 480;
    public const float MAX_COLLIDER_EXPAND = 1.2f;
    public const int NOTE_SIMPLE_HEIGHT = 480;

    public WorldSprite sprite = null!;
    public SceneObject? center_note;
    public bool isBonus;
    public Vector2 colliderOffset;
    public TileData? data;
    public int indexColumn;
    public int height = NOTE_SIMPLE_HEIGHT;
    public bool inPool;

    /// <summary>The tile's running number in the round, over all loops.</summary>
    public int tileIndex;

    protected bool isClickable = true;
    protected bool isFinish;

    private SceneObject? poolRoot;
    private TouchCover? touchCover;
    private BoxCollider? box;
    private int currentLoop;
    /// <summary>
    /// Starts as true so that a tile never placed does not report crossing the line; Setup clears
    /// it.
    /// </summary>
    private bool bCheckNoteGoInLine = true;
    private bool isSyncToServer;

    public virtual TypeNote typeNote => TypeNote.Short;

    public bool isLongNote => typeNote == TypeNote.Long;

    /// <summary>The chart record of a tile that is known to have one.</summary>
    public TileData Data => data ?? throw new InvalidOperationException($"{this} shows no tile of the chart.");

    public bool IsDual => data?.subType == TileType.Dual;

    /// <summary>On the field and not yet pressed.</summary>
    public bool IsPlayable => isClickable && !inPool;

    public InGameUIController Field =>
        InGameUIController.instance ?? throw new InvalidOperationException($"{this} is outside a round.");

    protected Gameplay Round => Field.gameplay;

    public virtual void SetupCandy()
    {
    }

    public virtual void Setup(TileData _data, Vector3 _spawnPos, int _tileIndex, int _column, int _height, int _curentLoop)
    {
        // A bonus tile keeps its own number and chart record, since the record passed in belongs
        // to another tile.
        if (!isBonus)
        {
            tileIndex = _tileIndex;
            data = _data;
        }

        currentLoop = _curentLoop;
        indexColumn = _column;
        // A fade left from the previous press would otherwise go on changing the colour set next.
        Tween.KillAll(sprite);
        sprite.Color = Color.White;
        SetupCandy();

        MoveUnder(Field.lineRoot, new Vector3(_column * InGameUIController.tileWidth, _spawnPos.Y + Field.fixStartHeight, 0));
        inPool = false;
        // Other types get no height, touch area or press flags here; NoteMulti sets its own after
        // this call.
        if (_data.type == TileType.Normal)
        {
            SizeTouchArea(BASE_COLLIDER_HEIGHT);
            height = NOTE_SIMPLE_HEIGHT;
            isClickable = true;
            isFinish = false;
        }

        bCheckNoteGoInLine = false;
    }

    public virtual void ShowPerfectEff(SceneObject effect)
    {
    }

    public virtual void Reset()
    {
        MoveUnder(poolRoot, Vector3.Zero);
        GetCollider().Enabled = true;
        isClickable = true;
        isFinish = false;
        isSyncToServer = false;
        touchCover = null;
    }

    public virtual void Press(TouchCover? touch)
    {
        if (TakePress(touch))
        {
            ScoreAndSound();
            EffectWhenFinish();
        }
    }

    public virtual void OnKeepTouch()
    {
    }

    public virtual void OnReleaseTouch()
    {
    }

    public virtual void EffectWhenFinish() => sprite.FadeTo(0.25f, 0.2f);

    /// <summary>How much of the tile has to pass the miss line for it to be missed.</summary>
    public virtual float GetDistanceAcceptPass() => NOTE_SIMPLE_HEIGHT;

    public virtual float GetTopHight() => NOTE_SIMPLE_HEIGHT;

    public virtual void CheckNoteGoInLine()
    {
    }

    public void SetupInPool(SceneObject _rootPool)
    {
        poolRoot = _rootPool;
        Reset();
    }

    /// <summary>
    /// Leaves the press flags and the chart record as they are; Reset or the next Setup renews
    /// them. The inPool mark is what takes the tile out of IsPlayable and RowContains.
    /// </summary>
    public void AddPool()
    {
        inPool = true;
        MoveUnder(poolRoot, Vector3.Zero);
    }

    public BoxCollider GetCollider() => box ??= Owner.Require<BoxCollider>();

    public SceneObject GetTransformNote() => Owner;

    public SceneObject GetTransformCenterNote()
    {
        if (center_note is null)
        {
            Log.Error($"{tileIndex} : cant find center note !");
        }

        // Falls back to the tile itself, whose position is the lower left corner and not the
        // middle, so times worked out from it shift by that difference.
        return center_note ?? Owner;
    }

    public bool IsClickable() => isClickable;

    public bool GetFinish() => isFinish;

    public void ResetClickable() => isClickable = true;

    public int GetMidiRound() => currentLoop;

    public int GetIndexMidi() => data?.indexMidi ?? -1;

    /// <summary>
    /// False without a touch as well as for a canceled one; GetInGameTouchPos gives the origin when
    /// there is none, so ask this first.
    /// </summary>
    public bool HasTouchCover() => touchCover is { phase: not FingerPhase.Canceled };

    public Vector3 GetInGameTouchPos() => touchCover?.gamePos ?? default;

    public float GetTopHeightForPass() => Owner.LocalPosition.Y + GetDistanceAcceptPass();

    /// <summary>
    /// The top edge plus a margin of 400.
    /// </summary>
    public float GetTopHeightForReset() => Owner.LocalPosition.Y + height + 400;

    /// <summary>
    /// Both edges count as inside, and the height is given in the field's space.
    /// </summary>
    public bool RowContains(float fieldY) =>
        !inPool && fieldY >= Owner.LocalPosition.Y && fieldY <= Owner.LocalPosition.Y + height;

    public void SetResetColumn(int _column)
    {
        indexColumn = _column;
        QuvHelpers.SetLocalX(Owner, _column * InGameUIController.tileWidth);
    }

    public void SetOnCompleteOutScene()
    {
        // Reports the tile once; the flag stays set until Reset.
        if (!isSyncToServer)
        {
            isSyncToServer = true;
            Counter.AddNote(tileIndex.ToString(CultureInfo.InvariantCulture), Data.score);
        }
    }

    /// <summary>True once for each placing, when the tile has come within half a row of the line.</summary>
    public bool IsOverPerfectLine()
    {
        if (bCheckNoteGoInLine)
        {
            return false;
        }

        // Storing the result makes later calls return false. The bound is -240: with the line at
        // 1000, a tile at 1240 is not there yet and one at 1239 is.
        return bCheckNoteGoInLine = Field.cameraTouchPos.LocalPosition.Y - Owner.LocalPosition.Y > -NOTE_SIMPLE_HEIGHT / 2;
    }

    public float GetTimeDelaySound() =>
        Data.soundDelay + CalculateCorretTimeWithPerfectLine(Round.GetCurrentSpeed(), Field.syncLine);

    /// <summary>
    /// The seconds by which the notes of a slightly early tap wait, so that they still fall on the song's beat.
    /// </summary>
    public float CalculateCorretTimeWithPerfectLine(float velocity, SceneObject syncLine)
    {
        var config = GameManager.Instance.GameConfigs;
        float ahead = Owner.Position.Y - syncLine.Position.Y;
        // Late taps and those too far ahead get no delay. distanceChangeSyncLine is also the tap
        // distance beyond which SyncToTouchCtrl moves the line itself.
        bool isSlightlyEarly = ahead > 0 && ahead <= config.distanceForMiniSync && ahead <= config.distanceChangeSyncLine;
        // Distance over speed: 60 units ahead at 1200 units a second waits 0.05 seconds.
        return Round.GetCanSyncNoteWithAudio() && isSlightlyEarly ? ahead / velocity : 0;
    }

    /// <summary>Marks the tile as pressed; false when it was already.</summary>
    protected bool TakePress(TouchCover? touch)
    {
        // Stored before the check, so even a refused press replaces the touch that the tile
        // remembers.
        touchCover = touch;
        if (!isClickable)
        {
            return false;
        }

        isClickable = false;
        isFinish = true;
        return true;
    }

    protected void ScoreAndSound()
    {
        // The judgement comes first because the score depends on it.
        Round.IncreaseAndShowScoreWithTabLine(Round.PerfactSystemShow(this));
        Round.TileFinished(this);
        // Must run before the notes are played, as it may replace the list that is read below.
        SubstituteDuet();
        float speed = Round.GetScaleMidi(Data.startTime) * Gameplay.coffSpeedTextChart;
        MidiPlayer.Instance.PlayPianoNotes(tileIndex, Data.notes, Round.GetCurrentPitch(), speed, GetTimeDelaySound());
    }

    /// <summary>The touch area is taller than the tile, and grows with the round's speed ratio.</summary>
    protected void SizeTouchArea(float baseHeight)
    {
        const float MaxGrowth = NoteMulti.MAX_COLLIDER_ADDITIONAL_SIZE;
        float ratio = Round.GetSpeedRatio();
        // At ratio 1 the area gains 320, at 1.5 it gains 120 + 320 = 440, and from 2 on it stays
        // at 560. Below 1 the gain shrinks, and a ratio of 0 or less gives the base size.
        float extra = ratio > 0 ? MathF.Min((ratio - 1) * MaxGrowth, MaxGrowth) + 320 : 0;
        // The width grows by at most a fifth: 280 becomes 308 at ratio 1.1 and 336 from 1.2 on.
        float width = BASE_COLLIDER_WIDTH * (ratio > 0 ? MathF.Min(ratio, MAX_COLLIDER_EXPAND) : 1);
        GetCollider().Size = new Vector2(width, baseHeight + extra);
        // A quarter of the gain goes into the offset, so 320 extra raises it by 80.
        GetCollider().Offset = colliderOffset + new Vector2(0, extra * 0.25f);
    }

    private void SubstituteDuet()
    {
        // Looks up the replacement by the first note's indexId. With no duet mark, no notes or no
        // match at any step, the tile keeps its own notes.
        if (Data is { duetNode: not 0, notes: [var first, ..] }
            && Round.CachedLevelData?.dicDuetNote?.GetValueOrDefault(first.indexId)?.GetSuiableSoundPlay() is { } notes)
        {
            // Written into the chart record itself, so whatever else reads that record gets the
            // new notes too.
            Data.notes = notes;
        }
    }

    private void MoveUnder(SceneObject? parent, Vector3 localPosition)
    {
        // The parent changes first, because the scale and position set next are relative to it.
        Owner.SetParent(parent);
        Owner.LocalScale = Vector3.One;
        Owner.LocalPosition = localPosition;
    }
}
