namespace Morvanti.MVVM;

/// <summary>Gives the visual of its object one alpha while something is locked and another while it is not.</summary>
public sealed class AlphaChangeBinder : BinderBase
{
    public readonly BindingField lockState = new("bool");
    public float alphaUnlock;
    public float alphaLock;

    public override void Init(bool forceInit)
    {
        if (CheckInit(forceInit))
        {
            Follow(lockState, value => Owner.Require<Visual>().SetAlpha((bool)value ? alphaLock : alphaUnlock));
        }
    }
}
