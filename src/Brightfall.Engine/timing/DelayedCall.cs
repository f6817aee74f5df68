namespace Brightfall.Engine.Timing;

/// <summary>A call that is due at a point of game time, once or again and again.</summary>
public sealed class DelayedCall
{
    private static readonly List<DelayedCall> All = [];

    private readonly Component? owner;
    private readonly float? interval;
    private readonly Action action;
    private double due;

    private DelayedCall(Component? owner, float delay, float? interval, Action action)
    {
        (this.owner, this.interval, this.action) = (owner, interval, action);
        due = Clock.Now(real: false) + delay;
    }

    public bool IsPending { get; private set; } = true;

    /// <summary>A call that belongs to no component, and so outlives scenes.</summary>
    public static DelayedCall After(float seconds, Action action) => Schedule(null, seconds, null, action);

    public void Cancel() => IsPending = false;

    internal static DelayedCall Schedule(Component? owner, float delay, float? interval, Action action)
    {
        var call = new DelayedCall(owner, delay, interval, action);
        All.Add(call);
        return call;
    }

    internal static void CancelAll(Component owner)
    {
        foreach (var call in All)
        {
            call.IsPending &= call.owner != owner;
        }
    }

    internal static void RunDue()
    {
        for (int i = 0, count = All.Count; i < count; i++)
        {
            var call = All[i];
            call.IsPending &= call.owner is not { IsAlive: false };
            if (call.IsPending && Clock.HasReached(call.due))
            {
                // Repeats missed during a hitch are dropped, not caught up.
                call.IsPending = call.interval is not null;
                call.due = Math.Max(call.due + (call.interval ?? 0), Clock.Now(real: false));
                Log.Guard(call.action);
            }
        }

        All.RemoveAll(static call => !call.IsPending);
    }

    internal static void Reset() => All.Clear();
}
