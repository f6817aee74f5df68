/*
 * Turns a tap into a verdict, a streak of perfect taps in a row and their display.
 * CheckNoteGoInLineAndShowPerfact measures the tile, has Judge grade it, updates the streak and
 * calls showEffect, which swaps the label and hands the streak to ShowStreak. The streak is
 * mirrored into Counter.perfect, so the two must change together. The component is reachable
 * through instance from its start until it is destroyed.
 */
namespace Brightfall.Game;

/// <summary>Judges each tap by its tile's distance to the perfect line, and shows the verdict and the streak.</summary>
public sealed class PerfectSystem : Component
{
    public const float tileRowMid = 240;
    public const float perfectDis = 200;
    public const float greatDis = 500;

    private const int StreakSign = 10;

    public static PerfectSystem? instance;

    public SceneObject? perfectTrans;
    public ParticleEmitter? Effect_Cool;
    public ParticleEmitter? Effect_Great;
    public ParticleEmitter? Effect_Perfect;
    public SceneObject NewEff_Cool = null!;
    public SceneObject NewEff_Great = null!;
    public SceneObject NewEff_Perfect = null!;

    /// <summary>The ten digits, then the streak's sign.</summary>
    public List<Sprite?> EffectNumberSprite = [];

    /// <summary>From left to right.</summary>
    public List<WorldSprite> EffectNumberPos = [];
    public Animator numberComboAnim = null!;

    private readonly List<int> numSplit = [];

    public int perfectCount { get; private set; }

    /// <summary>
    /// Expects an absolute distance. Both bounds are inclusive: 200 is still Perfect and 500 still
    /// Great.
    /// </summary>
    public static TabLineType Judge(float distance) => distance switch
    {
        <= perfectDis => TabLineType.Perfect,
        <= greatDis => TabLineType.Great,
        _ => TabLineType.Normal,
    };

    public TabLineType CheckNoteGoInLineAndShowPerfact(NoteSimple note)
    {
        perfectTrans ??= note.Field.perfectLinePos;
        // The tile's position is its lower edge, so half a short row is added to measure from the
        // middle: a tile at 900 with the line at 1000 is |900 + 240 - 1000| = 140 away, a Perfect.
        var judgement = Judge(MathF.Abs(note.GetTransformNote().Position.Y + tileRowMid - perfectTrans.Position.Y));
        if (judgement == TabLineType.Perfect)
        {
            Counter.perfect = ++perfectCount;
            Counter.totalPerfect++;
        }
        else
        {
            TabMissingNote();
        }

        // Must follow the streak update, because the digits are drawn from perfectCount.
        showEffect(judgement);
        EffectManager.Instance.ShowPerfect(judgement, perfectCount, note);
        return judgement;
    }

    public void TabMissingNote() => Counter.perfect = perfectCount = 0;

    public void ClearEffect()
    {
        Effect_Cool?.Owner.SetActive(false);
        Effect_Great?.Owner.SetActive(false);
        Effect_Perfect?.Owner.SetActive(false);
    }

    public void ClearNewEff()
    {
        NewEff_Cool.SetActive(false);
        NewEff_Great.SetActive(false);
        NewEff_Perfect.SetActive(false);
    }

    public void showEffect(TabLineType judgement)
    {
        ClearEffect();
        ClearNewEff();
        var label = judgement switch
        {
            TabLineType.Perfect => NewEff_Perfect,
            TabLineType.Great => NewEff_Great,
            _ => NewEff_Cool,
        };
        label.SetActive(true);
        ShowStreak(judgement == TabLineType.Perfect ? perfectCount : 0);
    }

    public void ShowStreak(int combo)
    {
        numberComboAnim.Enabled = false;
        // A first perfect, or the 0 passed for any other verdict, shows no number.
        if (combo < 2)
        {
            HideNumbersRightAway();
            return;
        }

        Digits.Split(combo, numSplit);
        numSplit.Add(StreakSign);
        for (int slot = 0; slot < EffectNumberPos.Count; slot++)
        {
            // Reads the list from its end, so the sign added last takes the leftmost slot and the
            // digits follow in reverse list order. Slots past the list are blanked, which clears
            // what a longer streak left there.
            EffectNumberPos[slot].Sprite = slot < numSplit.Count ? EffectNumberSprite[numSplit[^(slot + 1)]] : null;
        }

        numberAnim();
    }

    public void HideNumbersRightAway() => EffectNumberPos.ForEach(static slot => slot.Sprite = null);

    public void numberAnim() => numberComboAnim.Replay();

    protected override void OnStart() => instance = this;

    protected override void OnDestroy() => instance = null;
}
