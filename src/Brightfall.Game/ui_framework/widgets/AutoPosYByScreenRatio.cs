namespace Brightfall.Game;

/// <summary>Draws its object towards its parent's height, once, on a screen wider than 9:16.</summary>
public sealed class AutoPosYByScreenRatio : Component
{
    protected override void OnCreate() => Owner.LocalPosition *= new Vector3(1, ScreenShape.Squash ?? 1, 1);
}
