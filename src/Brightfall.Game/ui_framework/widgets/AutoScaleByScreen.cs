namespace Brightfall.Game;

/// <summary>Scales its object, once, with the screen's width against 9:16.</summary>
public sealed class AutoScaleByScreen : Component
{
    public bool scaleX = true;
    public bool scaleY = true;

    /// <summary>Makes the scaled height exactly 1.</summary>
    public bool preserveScale;

    protected override void OnCreate()
    {
        var scale = Owner.LocalScale;
        float width = ScreenShape.RelativeWidth;
        Owner.LocalScale = scale with { X = scaleX ? width : scale.X, Y = !scaleY ? scale.Y : preserveScale ? 1 : width };
    }
}
