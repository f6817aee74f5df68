namespace Morvanti.MVVM;

/// <summary>Moves the slider of its object.</summary>
public sealed class SliderBinder : GaugeBinder
{
    protected override float Shown
    {
        get => Owner.Require<Slider>().Value;
        set => Owner.Require<Slider>().Value = value;
    }
}
