/*
 * Runs iterator steps across frames. Start runs the steps at once up to their first wait and puts
 * the routine in a shared list. ResumeAll walks that list, in an ordinary or an end-of-frame pass,
 * and moves on the routines whose waits are over. Stopping only clears IsRunning; the entry stays
 * until the end of the next ResumeAll, so no entry is removed under a running walk.
 */
namespace Brightfall.Engine.Timing;

/// <summary>Steps spread over frames, which belong to a component and end when its object is deactivated.</summary>
public sealed class Routine
{
    private static readonly List<Routine> All = [];

    private readonly Component owner;
    private readonly Stack<IEnumerator<Wait>> nesting = new(1);
    private Wait wait;
    private int waitingSinceFrame;

    private Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        nesting.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.IsAlive || !owner.Owner.ActiveInHierarchy)
        {
            Log.Error($"A routine cannot start on the inactive {owner}");
            routine.Stop();
            return routine;
        }

        All.Add(routine);
        routine.Resume();
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        foreach (var routine in All)
        {
            routine.IsRunning &= routine.owner != owner;
        }
    }

    internal static void StopInactive()
    {
        foreach (var routine in All)
        {
            routine.IsRunning &= routine.owner.Owner.ActiveInHierarchy;
        }
    }

    internal static void ResumeAll(bool atEndOfFrame)
    {
        // The count is taken first because a resumed step may start another routine, which has by
        // then run to its first wait and is left for a later pass.
        for (int i = 0, count = All.Count; i < count; i++)
        {
            var routine = All[i];
            routine.IsRunning &= routine.owner.IsAlive;
            if (routine.IsRunning && routine.IsDue(atEndOfFrame))
            {
                routine.Resume();
            }
        }

        All.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void Reset() => All.Clear();

    /// <summary>
    /// An ordinary pass skips a wait made in the current frame, so even zero seconds last until the
    /// next one. A condition counts as due here and is tested in Resume, where an exception from it
    /// ends just this routine.
    /// </summary>
    private bool IsDue(bool atEndOfFrame) => wait.Kind switch
    {
        WaitKind.EndOfFrame => atEndOfFrame,
        _ when atEndOfFrame || waitingSinceFrame == Clock.Frame => false,
        WaitKind.GameTime => Clock.HasReached(wait.Deadline),
        WaitKind.RealTime => Clock.HasReached(wait.Deadline, real: true),
        _ => true,
    };

    private void Resume()
    {
        try
        {
            if (wait.Subject is not Func<bool> condition || condition())
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private void RunToNextWait()
    {
        // A step can stop its own routine, so IsRunning is checked again before going into nested
        // steps or back to their parent.
        while (IsRunning && nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                nesting.Pop();
            }
            else if (steps.Current.Subject is IEnumerator<Wait> nested)
            {
                nesting.Push(nested);
            }
            else
            {
                (wait, waitingSinceFrame) = (steps.Current, Clock.Frame);
                return;
            }
        }

        Stop();
    }
}
