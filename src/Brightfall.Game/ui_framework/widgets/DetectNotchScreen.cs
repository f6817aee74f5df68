/*
 * Shifts and shrinks its object's rectangle once, in OnStart, by an amount taken from the
 * difference between the whole screen and the safe area, so GameOrientation has to be set before
 * then.
 */
namespace Brightfall.Game;

/// <summary>Draws a full-screen rectangle in from the notch, once, at its start.</summary>
public sealed class DetectNotchScreen : Component
{
    public NotchScreenOrientaton GameOrientation = NotchScreenOrientaton.Portrait;

    protected override void OnStart()
    {
        bool portrait = GameOrientation == NotchScreenOrientaton.Portrait;
        var covered = Screen.Size - NotchScreenUtils.GetAreaSafe();
        float top = portrait ? covered.Y * 0.25f : 0;
        float side = covered.X * 0.5f;
        Log.Info(FormattableString.Invariant($"{Owner.Name} ::areaSafe:: {NotchScreenUtils.GetAreaSafe()}"));
        Log.Info(FormattableString.Invariant($"{Owner.Name} ::screenSize:: {Screen.Size}"));
        Log.Info(FormattableString.Invariant($"Margin: {top}:{(portrait ? top : covered.Y)}:{side}:{side}"));
        if (!Owner.HasRect)
        {
            return;
        }

        // With 160 covered in portrait, top is 40, so the position's Y becomes -15 and the extra
        // height -50. In landscape, 160 covered gives an extra width of -160.
        var rect = Owner.Rect;
        (rect.AnchoredPosition, rect.ExtraSize) = portrait
            ? (rect.AnchoredPosition with { Y = -top * 0.375f }, rect.ExtraSize with { Y = -top * 1.25f })
            : (rect.AnchoredPosition with { X = 0 }, rect.ExtraSize with { X = -2 * side });
    }
}
