using System.Globalization;

namespace Morvanti.MVVM;

/// <summary>Counts the label of its object from the number it shows to a new one. Only the steps are formatted.</summary>
public sealed class NumberBinder : TextValueBinder
{
    /// <summary>Seconds of real time.</summary>
    public float timeChange = 0.25f;

    protected override void OnUpdateText(object value) => UITweener
        .Value(Owner, timeChange, NumberIn(Label.Text), NumberIn(TextOf(value)))
        .SetOnUpdate(step => Label.Text = TextOf((long)step, Format))
        .SetOnComplete(() => Label.Text = TextOf(value));

    private static float NumberIn(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float number) ? number : 0;
}
