namespace Brightfall.Game.Views;

/// <summary>Small motions and reactions that a view gives to its objects.</summary>
public static class Motions
{
    /// <summary>Eases a panel's card in each time it is shown.</summary>
    public static SceneObject EaseIn(this SceneObject card) => card.Add(new PopIn { From = 0.88f, Seconds = 0.3f }).Owner;

    /// <summary>Floats up and down, one way in <paramref name="seconds"/>.</summary>
    public static SceneObject Bob(this SceneObject item, float distance, float seconds)
    {
        float rest = item.LocalPosition.Y;
        return item.Loop(2 * seconds, t => item.LocalPosition = item.LocalPosition with { Y = rest + distance * MathF.Sin(t * MathF.Tau) });
    }

    /// <summary>Swells and shrinks about its size by a share of it.</summary>
    public static SceneObject Pulse(this SceneObject item, float amount = 0.05f, float seconds = 1.4f) =>
        item.Loop(seconds, t => item.LocalScale = new Vector3(1 + amount * MathF.Sin(t * MathF.Tau)));

    /// <summary>Turns clockwise, once in <paramref name="seconds"/>.</summary>
    public static SceneObject Spin(this SceneObject item, float seconds) => item.Loop(seconds, t => item.LocalRotation = -360 * t);

    /// <summary>Plays a pose from 0 to 1 over and over while the object is active.</summary>
    public static SceneObject Loop(this SceneObject item, float seconds, Action<float> pose) => item.Add(new Animator
    {
        States = { new AnimationState("Loop", seconds, pose) { Loops = true } },
        InitialState = "Loop",
        UsesRealTime = true,
    }).Owner;

    /// <summary>Hides another object for as long as this one is shown.</summary>
    public static void WhileActiveHide(this SceneObject item, SceneObject other) => item.Add(new Displacer(other));

    /// <summary>Does something each time the object is shown.</summary>
    public static void WhenShown(this SceneObject item, Action action) => item.Add(new ShowListener(action));

    private sealed class ShowListener(Action action) : Component
    {
        protected override void OnEnable() => action();
    }

    /// <summary>Shows an object for as long as a condition holds.</summary>
    public static void ShownWhile(this SceneObject item, Func<bool> condition) =>
        item.Parent!.Add(new Watcher(item, condition));

    private sealed class Watcher(SceneObject item, Func<bool> condition) : Component
    {
        protected override void OnLateUpdate() => item.SetActive(condition());
    }

    private sealed class Displacer(SceneObject other) : Component
    {
        protected override void OnEnable() => other.SetActive(false);

        protected override void OnDisable() => other.SetActive(true);
    }
}
