/*
 * Runs a hold tile from placing to completion. Setup resets the fill and its record, Press scores
 * the first touch, and OnShowUIWhenPress starts the fill, which IncreaseActiveHeight then raises
 * until it reaches the tile's height and OnReleaseTouch pays out. In autoplay OnUpdate drives the
 * fill from the field's own movement. cacheYHeight holds the progress in field units, while
 * isMoveComplete keeps the payout from happening twice. OnKeepTouchEnd handles a finger that lifts
 * and may silence the notes still sounding.
 */
namespace Brightfall.Game;

/// <summary>The hold tile: a fill grows while the finger stays down, and pays the rest of the score at the top.</summary>
public class NoteMulti : NoteSimple
{
    public const float MAX_COLLIDER_ADDITIONAL_SIZE = 240;

    /// <summary>The height of the fill's picture at scale 1, and of the plain body's.</summary>
    public const float FillUnit = 4.8f;

    /// <summary>The height of the guide line's picture at scale 1.</summary>
    public const float LineUnit = 3.47f;

    private const float PressableHeight = 700;
    private const float ShortestFill = 320;
    private const float FillAboveFinger = 160;

    /// <summary>
    /// Shared by all hold tiles, so that each distinct score has its text built just once.
    /// </summary>
    private static readonly Dictionary<int, string> listScoreText = new(100);

    public WorldSprite headSprite = null!;
    public Visual tailSprite = null!;
    public Visual lineSprite = null!;
    public Animator blinkEffect = null!;
    public NoteTouchEffectManagement touchKeepEffect = null!;
    public Sprite? sprite43Ratio;
    public List<Sprite?> spriteHead = [];
    public SceneObject objActive = null!;
    public NumericSprite lbScoreLabel = null!;
    public SceneObject dot = null!;
    public SceneObject blinking = null!;
    public LongNotePlayedData playData = new();

    /// <summary>In screen pixels.</summary>
    public Vector2 posWaitTouch;
    public TouchCover? touchWait;

    private bool isMoveComplete;
    private bool isActiveAuto;

    public override TypeNote typeNote => TypeNote.Long;

    /// <summary>The height of the fill.</summary>
    public float cacheYHeight { get; private set; }

    public static string GetScoreText(int score)
    {
        if (!listScoreText.TryGetValue(score, out string? text))
        {
            listScoreText[score] = text = $"+{score}";
        }

        return text;
    }

    public bool IsMoveCompleted() => isMoveComplete;

    /// <summary>
    /// A hold tile counts as passed after 700 units, however tall it is; the same figure is the
    /// base of its touch area.
    /// </summary>
    public override float GetDistanceAcceptPass() => PressableHeight;

    public override float GetTopHight() => height;

    public override void Setup(TileData _data, Vector3 _spawnPos, int _tileIndex, int _column, int _height, int _curentLoop)
    {
        base.Setup(_data, _spawnPos, _tileIndex, _column, _height, _curentLoop);
        // Set after the base call, which gives a tile of type Normal the short height and touch
        // area; the lines below would otherwise work from the wrong height.
        height = _height;
        lbScoreLabel.text = GetScoreText(_data.score);
        lbScoreLabel.Owner.SetActive(false);
        lbScoreLabel.Owner.LocalPosition = new Vector3(40, height + 90, 0);
        sprite.Sprite = sprite43Ratio;
        SizeTouchArea(PressableHeight);
        // The pictures are scaled in whole steps: a height of 1000 gives 1000 / 4.8 = 208.3, cut
        // to 208, for the body, and 1000 / 3.47 - 75 = 213.2, cut to 213, for the guide line.
        SetupUsingSliceSprite(sprite.Owner.LocalScale with { Y = MathF.Truncate(height / FillUnit) });
        lineSprite.Owner.LocalScale = lineSprite.Owner.LocalScale with { X = 260, Y = MathF.Truncate(height / LineUnit - 75) };
        lineSprite.Owner.SetActive(true);
        objActive.SetActive(false);
        headSprite.Sprite = spriteHead[0];
        // Divides the field's scale back out of the height: at a scale of 0.8 these get 1.25.
        dot.LocalScale = blinking.LocalScale = new Vector3(1, 1 / InGameUIController.scale, 1);

        // A tile is placed again after use, so it needs a new record rather than the last hold's.
        playData = new LongNotePlayedData();
        cacheYHeight = 0;
        isClickable = true;
        isFinish = isMoveComplete = isActiveAuto = false;
        posWaitTouch = Vector2.Zero;
        touchWait = null;
    }

    public override void Press(TouchCover? touch)
    {
        if (!TakePress(touch))
        {
            return;
        }

        isMoveComplete = false;
        // The touch is null when no finger made the press; then there is nothing to follow and no
        // touch effect.
        if (touch is not null)
        {
            Field.CacheTouchForNote(touch, this);
        }

        ScoreAndSound();
        isActiveAuto = GameManager.Instance.SessionData.autoplay;
        blinkEffect.Owner.SetActive(true);
        tailSprite.Owner.SetActive(true);
        headSprite.Owner.SetActive(true);
        if (!isActiveAuto && touch is not null)
        {
            touchKeepEffect.OnTouchDown(Owner, touch);
        }
    }

    /// <summary>Completes the tile; despite the name, it is the fill reaching the top that leads here.</summary>
    public override void OnReleaseTouch()
    {
        // Growth can be reported again after the fill is full, and the score must not be paid a
        // second time.
        if (isMoveComplete)
        {
            return;
        }

        isMoveComplete = true;
        lbScoreLabel.Owner.SetActive(true);
        // One point is held back from the payout, the press having scored already: a tile worth 5
        // adds 4 here, while its label reads +5.
        Round.IncreaseAndShowScore(Data.score - 1, false);
        EffectWhenFinish();
        blinkEffect.Owner.SetActive(false);
    }

    public override void EffectWhenFinish()
    {
        headSprite.Owner.SetActive(false);
        lineSprite.Owner.SetActive(false);
        // The body is made transparent rather than switched off; the next Setup paints it white
        // again.
        sprite.Color = Color.White.WithAlpha(0);
    }

    public virtual void SetupUsingSliceSprite(Vector3 scale) => sprite.Owner.LocalScale = scale;

    /// <summary>Starts the fill a little above a place in the field's space.</summary>
    public virtual void OnShowUIWhenPress(Vector3 posTouch)
    {
        // Measured from the tile's foot: a touch at 1000 on a tile at 700 starts the fill at 1000
        // + 160 - 700 = 460, while a touch at 750 would give 210 and is raised to 320.
        cacheYHeight = MathF.Max(posTouch.Y + FillAboveFinger - Owner.LocalPosition.Y, ShortestFill);
        SetupActiveHeight();
        objActive.SetActive(true);
        headSprite.Owner.SetActive(true);
    }

    public virtual void IncreaseActiveHeight(float addY)
    {
        // A field scaled below 1 makes the fill grow faster in local units: 8 becomes 10 at a
        // scale of 0.8. Above 1 the movement is taken as it is.
        cacheYHeight += addY / MathF.Min(InGameUIController.scale, 1);
        if (cacheYHeight < height)
        {
            SetupActiveHeight();
        }
        else
        {
            // Takes the body's own scale, without the small gap that DrawFill leaves below the
            // top.
            ScaleFill(FullFillScale);
            OnReleaseTouch();
        }
    }

    /// <summary>
    /// Capped, because the starting fill of at least 320 may exceed the tile's height.
    /// </summary>
    public virtual void SetupActiveHeight() => DrawFill(MathF.Min(cacheYHeight, height));

    public virtual void OnKeepTouchEnd()
    {
        blinkEffect.Owner.SetActive(false);
        touchKeepEffect.OnTouchUp(Owner);

        var hub = GameManager.Instance;
        // Measures what is left against one short tile, not the whole hold: with 240 left it is
        // 0.5, and with more than 480 left it is negative. Notes are cut only below the configured
        // share, and only for an instrument that stops on release.
        float fraction = 1 - (height - cacheYHeight) / NOTE_SIMPLE_HEIGHT;
        if (!isMoveComplete
            && fraction < hub.GameConfigs.PercentStopSoundNoteMultiLess
            && Data.notes is [{ instrumentName: { } instrument }, ..]
            && hub.InstrumentConfig.GetInstrumentData(instrument) is { StopTouchUp: true })
        {
            MidiPlayer.Instance.StopNotes(tileIndex, Data.notes);
        }
    }

    protected virtual float FullFillScale => sprite.Owner.LocalScale.Y;

    protected override void OnUpdate()
    {
        // Autoplay stays on after completion, so OnKeepTouch goes on being called while the fill
        // no longer grows.
        if (isActiveAuto && Round.IsRunning)
        {
            if (!isMoveComplete)
            {
                IncreaseActiveHeight(Field.cacheDeltaMove.Y);
            }

            OnKeepTouch();
        }

        CheckNoteGoInLine();
    }

    protected void DrawFill(float top)
    {
        // Both offsets are divided by the field's scale. At scale 1 a top of 480 gives a fill
        // scale of about 90 and puts the head at 432.
        ScaleFill(top / FillUnit - 10 / InGameUIController.scale);
        headSprite.Owner.LocalPosition = headSprite.Owner.LocalPosition with { Y = top - 48 / InGameUIController.scale };
    }

    private void ScaleFill(float scaleY) => tailSprite.Owner.LocalScale = tailSprite.Owner.LocalScale with { Y = scaleY };
}
