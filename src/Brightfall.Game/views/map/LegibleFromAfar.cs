namespace Brightfall.Game.Views;

/// <summary>Stops a part of a node from shrinking with it once its text has reached the theme's smallest size.</summary>
internal sealed class LegibleFromAfar(float textSize) : Component
{
    private Vector3 rest;

    protected override void OnCreate() => rest = Owner.LocalScale;

    protected override void OnLateUpdate() =>
        Owner.LocalScale = rest * MathF.Max(1, Theme.SmallestText / (textSize * Owner.Parent!.LocalScale.Y));
}
