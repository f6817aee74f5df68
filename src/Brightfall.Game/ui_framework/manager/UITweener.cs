namespace Morvanti;

/// <summary>Moves or fades its object, or runs a number, at an even pace in real time. It stays to be used again.</summary>
public sealed class UITweener : Component
{
    public UITweenType tweenType;

    /// <summary>Seconds.</summary>
    public float time;

    public Vector3 targetPosition;
    public float startValue;
    public float endValue;

    private Action? onComplete;
    private Action<float>? onUpdate;
    private float lastTime;
    private float t;
    private Vector3 originalPosition;
    private float currentValue;

    /// <summary>What a tweener changes.</summary>
    public enum UITweenType
    {
        VALUE,
        MOVE,
        ALPHA,
    }

    public bool IsReady { get; private set; } = true;

    public static UITweener Move(SceneObject target, float time, Vector3 position)
    {
        var tweener = Start(target, UITweenType.MOVE, time);
        tweener.targetPosition = position;
        return tweener;
    }

    /// <summary>Fades the object's opacity group, or else its image.</summary>
    public static UITweener Alpha(SceneObject target, float time, float startAlpha, float endAlpha) =>
        Start(target, UITweenType.ALPHA, time).Between(startAlpha, endAlpha);

    public static UITweener Value(SceneObject target, float time, float startValue, float endValue) =>
        Start(target, UITweenType.VALUE, time).Between(startValue, endValue);

    /// <summary>A tweener keeps its callbacks from one use to the next, until they are replaced.</summary>
    public UITweener SetOnComplete(Action? action)
    {
        onComplete = action;
        return this;
    }

    public UITweener SetOnUpdate(Action<float>? action)
    {
        onUpdate = action;
        return this;
    }

    public void Run() => (lastTime, t, originalPosition, IsReady) = (Clock.RealTime, 0, Owner.LocalPosition, false);

    /// <summary>Ends an object's moves and fades where they stand, without their completions.</summary>
    internal static void StopMotions(SceneObject target)
    {
        foreach (var tweener in target.Components.OfType<UITweener>())
        {
            tweener.IsReady |= tweener.tweenType != UITweenType.VALUE;
        }
    }

    protected override void OnUpdate()
    {
        if (IsReady)
        {
            return;
        }

        t = time > 0 ? MathF.Min(1, t + (Clock.RealTime - lastTime) / time) : 1;
        lastTime = Clock.RealTime;
        Pose();
        IsReady = t >= 1;
        onUpdate?.Invoke(currentValue);
        if (IsReady)
        {
            onComplete?.Invoke();
        }
    }

    private static UITweener Start(SceneObject target, UITweenType type, float time)
    {
        // One of the same type comes first, or two would run against each other.
        var tweeners = target.Components.OfType<UITweener>().ToList();
        var tweener = tweeners.Find(candidate => candidate.tweenType == type)
            ?? tweeners.Find(candidate => candidate.IsReady)
            ?? target.Add<UITweener>();
        (tweener.tweenType, tweener.time) = (type, time);
        tweener.Run();
        return tweener;
    }

    private UITweener Between(float start, float end)
    {
        (startValue, endValue) = (start, end);
        return this;
    }

    private void Pose()
    {
        if (tweenType == UITweenType.MOVE)
        {
            Owner.LocalPosition = Vector3.Lerp(originalPosition, targetPosition, t);
            return;
        }

        currentValue = float.Lerp(startValue, endValue, t);
        if (tweenType == UITweenType.ALPHA && Owner.Get<OpacityGroup>() is { } group)
        {
            group.Opacity = currentValue;
        }
        else if (tweenType == UITweenType.ALPHA)
        {
            Owner.Get<Image>()?.Alpha = currentValue;
        }
    }
}
