/*
 * Builds tweens that drive a property from its current value to a given end. The methods lead to
 * the generic To, whose closure holds the start value and writes each blended value through the
 * setter. The target handed along is what Tween.KillAll compares, and its destruction ends the
 * tween.
 */
namespace Brightfall.Engine.Timing;

/// <summary>The common tweens. Each reads its start value when it begins, after any delay.</summary>
public static class Tweens
{
    public static Tween MoveTo(this SceneObject item, Vector3 world, float seconds) =>
        To(item, () => item.Position, value => item.Position = value, world, seconds, Vector3.Lerp);

    /// <summary>
    /// Replaces X in the position as it stands at each step, so a MoveYTo can run beside it.
    /// </summary>
    public static Tween MoveXTo(this SceneObject item, float x, float seconds) =>
        To(item, () => item.Position.X, value => item.Position = item.Position with { X = value }, x, seconds);

    public static Tween MoveYTo(this SceneObject item, float y, float seconds) =>
        To(item, () => item.Position.Y, value => item.Position = item.Position with { Y = value }, y, seconds);

    public static Tween MoveLocalTo(this SceneObject item, Vector3 local, float seconds) =>
        To(item, () => item.LocalPosition, value => item.LocalPosition = value, local, seconds, Vector3.Lerp);

    public static Tween MoveLocalXTo(this SceneObject item, float x, float seconds) =>
        To(item, () => item.LocalPosition.X, value => item.LocalPosition = item.LocalPosition with { X = value }, x, seconds);

    public static Tween MoveLocalYTo(this SceneObject item, float y, float seconds) =>
        To(item, () => item.LocalPosition.Y, value => item.LocalPosition = item.LocalPosition with { Y = value }, y, seconds);

    public static Tween ScaleTo(this SceneObject item, Vector3 scale, float seconds) =>
        To(item, () => item.LocalScale, value => item.LocalScale = value, scale, seconds, Vector3.Lerp);

    public static Tween ScaleTo(this SceneObject item, float scale, float seconds) =>
        item.ScaleTo(new Vector3(scale), seconds);

    /// <summary>
    /// Blends the plain number, so 350 to 10 turns back through 180, not on through 360.
    /// </summary>
    public static Tween RotateTo(this SceneObject item, float degrees, float seconds) =>
        To(item, () => item.LocalRotation, value => item.LocalRotation = value, degrees, seconds);

    /// <summary>
    /// The target is the visual, so KillAll on its object leaves the fade running.
    /// </summary>
    public static Tween FadeTo(this Visual visual, float alpha, float seconds) =>
        To(visual, () => visual.Alpha, value => visual.Alpha = value, alpha, seconds);

    public static Tween To(object? target, Func<float> get, Action<float> set, float end, float seconds) =>
        To(target, get, set, end, seconds, float.Lerp);

    /// <summary>
    /// A share of 1 sets the end itself, free of rounding from the blend. Ease.OutBack also passes
    /// shares above 1 to the blend.
    /// </summary>
    public static Tween To<T>(object? target, Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> blend)
        where T : struct
    {
        // Stays null until the first step shown, so in a sequence a second move starts where the
        // first one ended.
        T? start = null;
        return new Tween(target, seconds, t =>
        {
            start ??= get();
            set(t == 1 ? end : blend(start.Value, end, t));
        });
    }
}
