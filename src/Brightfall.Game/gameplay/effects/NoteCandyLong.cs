/*
 * Adds the candy, the fizz and the final burst to a hold tile when useSlicedSprite is set. Press
 * launches the candy, and OnShowUIWhenPress borrows a fizz from EffectManager's pool. The end of
 * the hold gives the fizz back, plays the stored perfect effect and bursts the bubble. Reset gives
 * the fizz back too.
 */
namespace Brightfall.Game;

/// <summary>The hold tile as a long bubble that fizzes under the finger and bursts when the hold ends.</summary>
public sealed class NoteCandyLong : NoteMulti
{
    private const float OutOfSight = 300_000;

    /// <summary>Without it the tile looks and behaves like a plain hold.</summary>
    public bool useSlicedSprite;
    public CandyFilling candies = null!;
    public Vector2 bubbleSliceSize;

    /// <summary>How far the fill is drawn below the filled height.</summary>
    public float alignPosHeadMask = 100;

    private float scaleRatio;
    private SceneObject? realEff;
    private SceneObject? effPerfect;

    protected override float FullFillScale => useSlicedSprite ? height / FillUnit : base.FullFillScale;

    public override void SetupCandy() => candies.Dress();

    /// <summary>
    /// Only kept here. HideMultiNoteEffect plays it at the head when the hold ends.
    /// </summary>
    public override void ShowPerfectEff(SceneObject effect) => effPerfect = effect;

    public override void SetupUsingSliceSprite(Vector3 scale)
    {
        if (!useSlicedSprite)
        {
            base.SetupUsingSliceSprite(scale);
            return;
        }

        // Zero marks the first setup. The scale is evened out and the candy centred just once,
        // while the resize below follows each new height.
        if (scaleRatio == 0)
        {
            scaleRatio = sprite.EvenOutScale();
            candies.MoveCandyCenterBubble(scaleRatio);
        }

        sprite.Resize(bubbleSliceSize, scaleRatio, height);
    }

    public override void Press(TouchCover? touch)
    {
        // Read before base.Press handles the touch, so the candy is launched only by a press that
        // found the tile clickable.
        bool wasClickable = isClickable;
        base.Press(touch);
        if (useSlicedSprite && wasClickable)
        {
            candies.CreateCandy(indexColumn);
        }
    }

    public override void OnShowUIWhenPress(Vector3 posTouch)
    {
        base.OnShowUIWhenPress(posTouch);
        // One fizz at a time: borrowing another would lose the reference needed to hide the first.
        if (useSlicedSprite && realEff is null)
        {
            realEff = EffectManager.Instance.GetEffLongCandyBreakFromCache();
            EffectManager.ShowAt(realEff, AboveHead(130));
        }
    }

    /// <summary>
    /// The fill never passes the tile's height. With 500 held on a tile of 400, a sliced bubble is
    /// drawn to 400 - 100 = 300.
    /// </summary>
    public override void SetupActiveHeight() =>
        DrawFill(MathF.Min(cacheYHeight, height) - (useSlicedSprite ? alignPosHeadMask : 0));

    public override void EffectWhenFinish()
    {
        base.EffectWhenFinish();
        HideMultiNoteEffect();
    }

    public override void OnKeepTouchEnd()
    {
        base.OnKeepTouchEnd();
        if (useSlicedSprite)
        {
            // Must come before the burst, which can move the tile far away, while the perfect
            // effect is placed by the tile's head.
            HideMultiNoteEffect();
            ShowEffectExploded();
        }
    }

    public override void Reset()
    {
        HideMultiNoteEffect();
        base.Reset();
    }

    public void ShowEffectExploded()
    {
        EffectManager.ShowAt(EffectManager.Instance.GetEffLongCandyExplodedFromCache(), AboveHead(0));
        if (!IsMoveCompleted())
        {
            Owner.LocalPosition -= new Vector3(0, OutOfSight, 0);
        }
    }

    private void HideMultiNoteEffect()
    {
        // Once hidden it is the pool's again, and may be fizzing on another tile.
        realEff?.SetActive(false);
        realEff = null;
        if (effPerfect is not null)
        {
            EffectManager.ShowAt(effPerfect, AboveHead(200));
            effPerfect = null;
        }
    }

    private Vector3 AboveHead(float distance) => headSprite.Owner.Position + new Vector3(132 / scaleRatio, distance, 0);
}
