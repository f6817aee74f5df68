namespace Brightfall.Engine.Timing;

/// <summary>Tweens that play once, one after another or side by side, and are killed as one.</summary>
public sealed class TweenSequence(object? target) : Tween(target, 0, null)
{
    private readonly List<(float Start, Tween Step)> steps = [];

    /// <summary>Adds a tween that starts when all the earlier ones have ended.</summary>
    public TweenSequence Then(Tween step) => Insert(Duration, step);

    public TweenSequence Then(Action callback) => Then(new Tween(null, 0, null).OnComplete(callback));

    /// <summary>Adds a tween that starts together with the previous one.</summary>
    public TweenSequence With(Tween step) => Insert(steps.Count == 0 ? 0 : steps[^1].Start, step);

    private protected override void Show(float t)
    {
        for (int i = 0; i < steps.Count && IsActive; i++)
        {
            steps[i].Step.Seek(t >= 1 ? float.PositiveInfinity : t * Duration - steps[i].Start);
        }
    }

    private TweenSequence Insert(float start, Tween step)
    {
        step.Detach();
        steps.Add((start, step));
        Duration = MathF.Max(Duration, start + step.TotalDuration);
        return this;
    }
}
