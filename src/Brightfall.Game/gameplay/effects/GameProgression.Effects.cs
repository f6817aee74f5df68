/*
 * Shows what the player wins along the bar: the burst and lit marker of a new star or crown, and
 * the coin bonuses. ShowStarChange stores the new count, then lights the marker and ends by moving
 * the bar on. Both bonus methods send a flyer through Fly, which pops up the amount on arrival.
 * The continue offer lifts the bar's camera above the panels, and onGameContinue puts it back.
 */
namespace Brightfall.Game;

public sealed partial class GameProgression
{
    private const float FlyerSeconds = 1.5f;
    private const float EndlessSeconds = 3.7f;

    public StarCrownUIShow starUi = null!;

    /// <summary>One for each marker, shown during the continue offer at those still to be won.</summary>
    public List<ParticleEmitter> RemainEffects = [];
    public ParticleEmitter ReachStarEffect = null!;
    public ParticleEmitter ReachCrownEffect = null!;
    public ParticleEmitter StarDropEff = null!;
    public Animator? endlessAnim;
    public Visual endlessSprite = null!;
    public SceneObject effectCoinComboTran = null!;
    public EffectCoin effectCoinCombo = null!;
    public SceneObject effectCoinStarTran = null!;
    public EffectCoin effectCoinStar = null!;

    /// <summary>Lights the marker of the count just reached: 1 to 3 are stars, 4 to 6 crowns.</summary>
    public void ShowStarChange(int star)
    {
        // Set before the call at the end, because OnProgressChange picks the bar's segment by
        // currentStar.
        Counter.star = currentStar = star;
        starUi.Show(star);
        if (star == 1)
        {
            StarDropEff.Owner.SetActive(true);
        }

        var marker = StarPoints[star - 1];
        var burst = star <= StarCount ? ReachStarEffect : ReachCrownEffect;
        EffectManager.ShowAt(burst.Owner, marker.Owner.Position);
        // Both bursts are hidden once the longest-lived particle of this one has had its time.
        CallAfter(burst.Lifetime.Max, HideReachEffects);
        marker.Sprite = star <= StarCount ? ActiveStar : ActiveCrown;

        if (star == StarCount && endlessAnim is not null)
        {
            endlessSprite.Owner.SetActive(true);
            endlessAnim.Replay();
            AudioEffectManager.Instance.PlayEndLess();
            new Tween(this, EndlessSeconds, null).InRealTime().OnComplete(() => endlessSprite.Owner.SetActive(false));
        }

        if (star >= MarkerCount)
        {
            TrailProgressEffect.SetActive(false);
        }

        // The star itself counts as a step of the bar. At the sixth marker the call returns
        // without doing anything.
        OnProgressChange();
    }

    public void ShowCoinStarBonusEffect(int star, int totalBonus)
    {
        // A flight still under way is finished first, because Fly takes the flyer's present place
        // as its home.
        Tween.CompleteAll(effectCoinStarTran);
        effectCoinStarTran.Position = effectCoinStarTran.Position with { X = StarPoints[star - 1].Owner.Position.X };
        Fly(effectCoinStarTran, effectCoinStar, totalBonus);
    }

    public void ShowCoinComboBonusEffect(int totalBonus)
    {
        Tween.CompleteAll(effectCoinComboTran);
        Fly(effectCoinComboTran, effectCoinCombo, totalBonus);
    }

    public void onGameEndClickWrong()
    {
        MoveCameraDepthOn();
        for (int i = 0; i < RemainEffects.Count; i++)
        {
            RemainEffects[i].Owner.LocalPosition = StarPoints[i].Owner.LocalPosition;
            // Marker i stands for count i + 1, so with 2 stars won the effects 0 and 1 stay hidden
            // and the rest show.
            RemainEffects[i].Owner.SetActive(i >= currentStar);
        }
    }

    public void onGameContinue()
    {
        BackCameraDepth();
        HideRemainEffects();
    }

    private static void Fly(SceneObject flyer, EffectCoin target, int bonus)
    {
        // Remembered so that the flyer can start from the same place next time.
        var home = flyer.LocalPosition;
        flyer.SetActive(true);
        flyer.MoveLocalTo(target.Owner.LocalPosition, FlyerSeconds).OnComplete(() =>
        {
            // EffectCoin ignores 0 and amounts from 1000 up, so for those the flyer arrives but no
            // number pops up.
            target.OnShowEffect(bonus);
            flyer.SetActive(false);
            flyer.LocalPosition = home;
        });
    }

    private void HideReachEffects()
    {
        ReachStarEffect.Owner.SetActive(false);
        ReachCrownEffect.Owner.SetActive(false);
    }

    private void HideRemainEffects() => RemainEffects.ForEach(effect => effect.Owner.SetActive(false));
}
