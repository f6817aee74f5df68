using ProjectConstants;

namespace Brightfall.Game;

/// <summary>Puts the perfect line at the same share of the screen's height, whatever the screen's shape.</summary>
public sealed class PerfectLineYCal : Component
{
    private const float ReferenceWidth = 1080;
    private const float ReferenceHeight = 1920;

    protected override void OnStart() => Owner.LocalPosition =
        new Vector3(0, -(ReferenceWidth / Screen.Width) * Screen.Height * ConstantsHelper.yLine / ReferenceHeight, 0);
}
