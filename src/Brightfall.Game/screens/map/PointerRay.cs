namespace Brightfall.Game;

/// <summary>Finds what the pointer is over in the world.</summary>
public static class PointerRay
{
    /// <summary>The layer of the things in the world that can be clicked.</summary>
    public const int ClickableLayer = 5;

    /// <summary>The backmost camera: the screen manager has one of its own in front, which outlives scenes.</summary>
    public static Camera? FindSceneCamera() => Scene.FindAll<Camera>().MinBy(camera => camera.Depth);

    /// <summary>The object whose collider lies under the pointer, unless the interface covers it.</summary>
    public static SceneObject? Cast(Camera? camera, int layerMask = 1 << ClickableLayer) =>
        camera is not null && BoxCollider.AtPoint(camera.ScreenToWorld(Pointer.Position).XY(), layerMask) is { } collider
        && !Pointer.IsOverControl
            ? collider.Owner
            : null;
}
