namespace Velbrook.Wrax;

/// <summary>An extra tile beside the chart's own, which sends a diamond flying when it is tapped.</summary>
public sealed class NoteBonus : NoteSimple
{
    public BonusType bonusType;

    public override TypeNote typeNote => TypeNote.Bonus;

    public override void Press(TouchCover? touch)
    {
        if (TakePress(touch))
        {
            Round.ProcessBonusTile(this);
            DiamondEffectController.Instance.PlayEffect(Owner.Position);
            EffectWhenFinish();
        }
    }
}
