namespace Brightfall.Game.Views;

/// <summary>Zooms and lifts the camera to suit the look whose background this stands on.</summary>
internal sealed class MapFraming(Camera camera, TouchHelper drag, float pixelsPerUnit, float lift) : Component
{
    private const float LayoutHeight = 1920;

    protected override void OnEnable()
    {
        camera.HalfHeight = LayoutHeight / 2 / pixelsPerUnit;

        // The map reads the camera's local height, so lifting the parent only shows more of what lies ahead.
        camera.Owner.Parent!.LocalPosition = new Vector3(0, lift, 0);
        drag.scaleMove = 2 * camera.HalfHeight / Screen.Height;
    }
}
