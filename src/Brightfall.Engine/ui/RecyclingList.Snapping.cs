/*
 * Eases the list until the row nearest the window's middle rests there. Snap runs from
 * OnLateUpdate, ahead of Fill, and waits out drags, wheel turns and fast throws. MoveTo clears
 * nearestIndex and isSnapped, so both events can fire again for the same row.
 */
namespace Brightfall.Engine.UI;

public sealed partial class RecyclingList
{
    private SnapSettings snap = new();
    private int? nearestIndex;
    private bool isSnapped;

    /// <summary>Another row has become the one nearest the window's middle, during a drag too.</summary>
    public event Action<RecyclingList, RecycledRow>? NearestChanged;

    /// <summary>The nearest row has come to rest in the middle.</summary>
    public event Action<RecyclingList, RecycledRow>? SnapFinished;

    public bool Snaps { get; set; }

    private void Snap()
    {
        if (!Snaps || shown.MinBy(row => MathF.Abs(TravelToCentre(row) - Travel)) is not { } nearest)
        {
            return;
        }

        if (nearest.Index != nearestIndex)
        {
            (nearestIndex, isSnapped) = (nearest.Index, false);
            NearestChanged?.Invoke(this, nearest);
        }

        if (Scroll.IsDragging || Scroll.IsWheeling || Scroll.Velocity.Length() >= snap.VelocityThreshold)
        {
            isSnapped = false;
            return;
        }

        Scroll.StopMovement();
        var (min, max) = TravelRange;
        // Near an end of the list, the row finishes as close to the middle as the range allows.
        float target = Math.Clamp(TravelToCentre(nearest), min, max);
        if (MathF.Abs(target - Travel) > snap.FinishThreshold)
        {
            isSnapped = false;
            // About 14% of the gap, exp(-2), is left after SmoothTime, at any frame rate.
            Travel = float.Lerp(target, Travel, MathF.Exp(-2 * Clock.RealDelta / snap.SmoothTime));
        }
        else if (!isSnapped)
        {
            (Travel, isSnapped) = (target, true);
            SnapFinished?.Invoke(this, nearest);
        }
    }

    /// <summary>
    /// A row from 300 to 400 in a window of 500 gives 100, which puts both middles at 350.
    /// </summary>
    private float TravelToCentre(RecycledRow row) => (row.Start + EndOf(row) - WindowLength) / 2;
}
