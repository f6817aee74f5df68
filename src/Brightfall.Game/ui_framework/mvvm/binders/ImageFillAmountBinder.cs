namespace Morvanti.MVVM;

/// <summary>Runs the share that is drawn of its object's image to a new value.</summary>
public sealed class ImageFillAmountBinder() : ValueBinder("float")
{
    public float timeChangeValue = 0.75f;

    protected override void OnUpdateValue(object value)
    {
        var image = Owner.Require<Image>();
        UITweener.Value(Owner, timeChangeValue, image.FillAmount, (float)value).SetOnUpdate(step => image.FillAmount = step);
    }
}
