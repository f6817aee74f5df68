namespace Morvanti.MVVM;

/// <summary>Fills the progress bar of its object.</summary>
public sealed class ProgressBarBinder : GaugeBinder
{
    protected override float Shown
    {
        get => Owner.Require<UIProgressBar>().CurrentValue;
        set => Owner.Require<UIProgressBar>().UpdateValue(value);
    }
}
