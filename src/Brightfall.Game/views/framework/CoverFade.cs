namespace Brightfall.Game.Views;

/// <summary>Lets the dimming under the dialogs fade in and out, although the manager only switches its cover.</summary>
/// <param name="cover">What the manager switches and moves.</param>
/// <param name="afterglow">Lies behind all dialogs, and takes over from the cover while that fades out.</param>
internal sealed class CoverFade(Visual cover, Visual afterglow) : Component
{
    private const float Seconds = 0.25f;

    private float strength;

    protected override void OnLateUpdate()
    {
        bool dimmed = cover.Owner.ActiveSelf;
        strength = Math.Clamp(strength + (dimmed ? 1 : -1) * Clock.RealDelta / Seconds, 0, 1);
        cover.Alpha = afterglow.Alpha = strength;
        afterglow.Enabled = !dimmed && strength > 0;
    }
}
