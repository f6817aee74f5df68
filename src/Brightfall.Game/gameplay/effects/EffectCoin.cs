namespace Brightfall.Game;

/// <summary>Pops up the amount of a bonus, of up to three digits.</summary>
public sealed class EffectCoin : EffectContent
{
    /// <summary>The pictures of the ten digits.</summary>
    public List<Sprite?> phase_1 = [];

    /// <summary>From right to left.</summary>
    public List<WorldSprite> mainRendr = [];
    public Animator anm = null!;
    public Sprite? addSprite;

    /// <summary>The distance from the right edge of the view.</summary>
    public float posXWithRatio = 1;

    private readonly List<int> numSplit = [];

    public void SetupPos(float width, float height) => Owner.Position = Owner.Position with { X = width * 0.5f - posXWithRatio };

    public override void OnShowEffect(int add)
    {
        if (add is 0 or >= 1000)
        {
            return;
        }

        Digits.Split(add, numSplit);
        for (int slot = 0; slot < mainRendr.Count; slot++)
        {
            mainRendr[slot].Sprite = slot < numSplit.Count ? phase_1[numSplit[slot]] : slot == numSplit.Count ? addSprite : null;
        }

        anm.Replay();
    }
}
