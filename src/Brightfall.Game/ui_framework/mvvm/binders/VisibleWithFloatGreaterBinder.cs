namespace Morvanti.MVVM;

/// <summary>Shows some objects while a member is above 0, and others while it is not.</summary>
public sealed class VisibleWithFloatGreaterBinder() : VisibleBinder("float")
{
    protected override void OnUpdateValue(object value) => base.OnUpdateValue((float)value > 0);
}
