namespace Brightfall.Game;

/// <summary>Flattens its object, once, on a screen wider than 9:16.</summary>
public sealed class AutoScaleYByScreen : Component
{
    public bool forceX;

    protected override void OnCreate()
    {
        if (ScreenShape.Squash is { } ratio)
        {
            Owner.LocalScale = Owner.LocalScale with { X = forceX ? ratio : Owner.LocalScale.X, Y = ratio };
        }
    }
}
