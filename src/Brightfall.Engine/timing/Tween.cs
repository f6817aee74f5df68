namespace Brightfall.Engine.Timing;

/// <summary>A change over time. It starts by itself with the frame's tweens and dies with its target.</summary>
public class Tween
{
    private static readonly List<Tween> All = [];

    private readonly Action<float>? apply;
    private Ease ease = Ease.OutQuad;
    private Action? completed;
    private float delay;
    private float elapsed;
    private bool realTime;

    /// <param name="target">What <see cref="KillAll"/> finds it by; a destroyed object or component ends it.</param>
    /// <param name="duration">Seconds.</param>
    /// <param name="apply">Receives the eased share of the way, which is exactly 1 at the end.</param>
    public Tween(object? target, float duration, Action<float>? apply)
    {
        (Target, Duration, this.apply) = (target, duration, apply);
        All.Add(this);
    }

    /// <summary>False once completed or killed.</summary>
    public bool IsActive { get; private set; } = true;

    internal float TotalDuration => delay + Duration;

    private protected float Duration { get; set; }

    private object? Target { get; }

    public static Tween Value(object? target, float from, float to, float duration, Action<float> set) =>
        new(target, duration, t => set(t == 1 ? to : float.Lerp(from, to, t)));

    /// <summary>Stops the tweens of a target where they stand, without their completions.</summary>
    public static void KillAll(object target)
    {
        foreach (var tween in All)
        {
            tween.IsActive &= tween.Target != target;
        }
    }

    public static void CompleteAll(object target) =>
        All.FindAll(tween => tween.Target == target).ForEach(tween => tween.Complete());

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween After(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween InRealTime()
    {
        realTime = true;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        completed += callback;
        return this;
    }

    public void Kill() => IsActive = false;

    /// <summary>Jumps to the end and runs the completion.</summary>
    public void Complete() => Seek(float.PositiveInfinity);

    internal static void AdvanceAll()
    {
        for (int i = 0, count = All.Count; i < count; i++)
        {
            var tween = All[i];
            tween.elapsed += tween.realTime ? Clock.RealDelta : Clock.Delta;
            tween.Seek(tween.elapsed);
        }

        All.RemoveAll(static tween => !tween.IsActive);
    }

    internal static void Reset() => All.Clear();

    /// <summary>Leaves the driving of this tween to a sequence.</summary>
    internal void Detach() => All.Remove(this);

    internal void Seek(float time)
    {
        IsActive &= Target is not (SceneObject { IsAlive: false } or Component { IsAlive: false });
        if (!IsActive || time < delay)
        {
            return;
        }

        bool done = time >= TotalDuration - 1e-5f;
        try
        {
            Show(done ? 1 : (time - delay) / Duration);
        }
        catch (Exception exception)
        {
            Kill();
            Log.Exception(exception);
        }

        if (done && IsActive)
        {
            Kill();
            Log.Guard(completed);
        }
    }

    private protected virtual void Show(float t) => apply?.Invoke(ease.At(t));
}
