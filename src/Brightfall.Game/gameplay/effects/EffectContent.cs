namespace Brightfall.Game;

/// <summary>The base of the effects that pop up with a number.</summary>
public class EffectContent : Component
{
    public SceneObject GetTransform() => Owner;

    public virtual void OnShowEffect(int perfect)
    {
    }

    public virtual void OnHideEffect()
    {
        if (Owner.ActiveInHierarchy)
        {
            Owner.SetActive(false);
        }
    }
}
