using System.Globalization;

namespace Brightfall.Game;

/// <summary>Counts the label of its object up or down to a whole number, and can show the difference beside it.</summary>
public sealed class NumberAnimationBinder() : TextValueBinder("Text Number")
{
    public float Duration;

    /// <summary>The count starts twice this many seconds after the value.</summary>
    public float Delay;

    /// <summary>A change from or to 0 is shown at once, without <see cref="TextValueBinder.Format"/>.</summary>
    public bool SkipFrom0 = true;

    public bool IsUsingNumberDifference;
    public Label? textCompareDifference;
    public string FormatDifference = "";

    private Tween? count;

    public int CurrentNumber { get; private set; }

    public int EndNumber { get; private set; }

    public int DifferenceNumber { get; set; }

    protected override void OnUpdateText(object value)
    {
        count?.Kill();
        if (!int.TryParse(TextOf(value), CultureInfo.InvariantCulture, out int target))
        {
            return;
        }

        EndNumber = target;
        if (SkipFrom0 && (CurrentNumber == 0 || target == 0))
        {
            Show(target, format: "");
        }
        else if (CurrentNumber != target)
        {
            CountTo(target);
        }
    }

    protected override void OnDisable() => count?.Kill();

    private void CountTo(int target)
    {
        int from = CurrentNumber;
        if (IsUsingNumberDifference)
        {
            DifferenceNumber = target - from;
            textCompareDifference?.Text = TextOf(DifferenceNumber, FormatDifference);
        }

        count = new TweenSequence(this)
            .Then(new Tween(this, Delay, _ => Show(from, Format)))
            .Then(() => textCompareDifference?.Owner.SetActive(IsUsingNumberDifference))
            .Then(new Tween(this, Duration, t => Show((int)Math.Round(double.Lerp(from, target, t)), Format)))
            .After(Delay);
    }

    private void Show(int number, string format) => (CurrentNumber, Label.Text) = (number, TextOf(number, format));
}
