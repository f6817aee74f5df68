/*
 * Turns the state of one key into a brightness from 0 to 1, which drives both the beam's alpha and
 * the cap's colour.
 */
namespace Brightfall.Game.Views;

/// <summary>Lights a lane and its letter while the lane's key is down.</summary>
internal sealed class LaneLight : Component
{
    private const float FadeSeconds = 0.18f;

    private float brightness;

    public required Key Key { get; init; }

    public required Visual Beam { get; init; }

    public required Box Cap { get; init; }

    protected override void OnEnable() => Show();

    protected override void OnUpdate()
    {
        // WasPressed also catches a key that went down and up again between two updates.
        bool isDown = Keyboard.IsDown(Key) || Keyboard.WasPressed(Key);
        // Full at once, then gone within 0.18 seconds; an update of 0.018 seconds takes off a
        // tenth.
        brightness = isDown ? 1 : MathF.Max(0, brightness - Clock.Delta / FadeSeconds);
        Show();
    }

    private void Show()
    {
        Beam.Alpha = 0.55f * brightness;
        Cap.Color = Color.Lerp(Theme.Raised, Theme.Aqua.Bottom, brightness);
    }
}
