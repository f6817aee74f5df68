namespace Brightfall.Game;

/// <summary>Makes its canvas follow the screen's height the more, the wider the screen is.</summary>
public sealed class CanvasScalerHelper : Component
{
    protected override void OnCreate() => Owner.Require<UiCanvas>().MatchHeight = Math.Clamp(ScreenShape.Aspect, 0, 1);
}
