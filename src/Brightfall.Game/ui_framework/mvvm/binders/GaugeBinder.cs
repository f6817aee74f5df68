using System.Globalization;

namespace Morvanti.MVVM;

/// <summary>Runs a bar to any value whose text is a number: smoothly if asked, otherwise with the next frame.</summary>
public abstract class GaugeBinder() : ValueBinder("float")
{
    public bool tweenValueChange;
    public float changeTime = 0.1f;

    protected abstract float Shown { get; set; }

    protected override void OnUpdateValue(object value) => UITweener
        .Value(Owner, tweenValueChange ? changeTime : 0, Shown, float.Parse(TextOf(value), CultureInfo.InvariantCulture))
        .SetOnUpdate(step => Shown = step);
}
