namespace Brightfall.Game;

/// <summary>Moves an object of the world aside, at its start, when the screen has a notch.</summary>
public sealed class ChangePositionOnNotchScreen : Component
{
    public Vector2 PosOffset;
    public NotchScreenOrientaton GameOrientation = NotchScreenOrientaton.Portrait;

    protected override void OnStart()
    {
        if (!NotchScreenUtils.IsNotchScreen(GameOrientation))
        {
            return;
        }

        if (Owner.HasRect)
        {
            Log.Warning($"{this}: please use script DetectNotchScreen for RecTransform !!");
        }
        else
        {
            Owner.LocalPosition += PosOffset.WithZ();
        }
    }
}
