/*
 * Wraps SceneObject and Tween calls so that a caller can pass the easing, and the choice of space,
 * as plain arguments.
 */
namespace Brightfall.Game;

/// <summary>Shorthands for clearing an object and for starting simple tweens.</summary>
public static class PianoUtils
{
    public static void DestroyChildren(SceneObject parent)
    {
        foreach (var child in parent.Children)
        {
            child.Destroy();
        }
    }

    /// <summary>
    /// With islocal set, the position is relative to the target's parent, otherwise to the world.
    /// </summary>
    public static Tween MoveTo(SceneObject target, Vector3 position, bool islocal, float time, Ease easetype) =>
        (islocal ? target.MoveLocalTo(position, time) : target.MoveTo(position, time)).Eased(easetype);

    public static Tween ValueTo(SceneObject target, float from, float to, float time, Ease easetype, Action<float> onUpdate) =>
        Tween.Value(target, from, to, time, onUpdate).Eased(easetype);
}
