namespace Brightfall.Game;

/// <summary>Runs on the main thread, once a frame, the actions that other threads hand in.</summary>
public sealed class DoOnMainThread : Component
{
    public static DoOnMainThread instans = null!;

    private static readonly Queue<Action> tasks = new();

    /// <summary>Callable from any thread.</summary>
    public void QueueOnMainThread(Action task)
    {
        lock (tasks)
        {
            tasks.Enqueue(task);
        }
    }

    /// <summary>Runs until the queue is empty, so an action queued by an action runs in the same frame.</summary>
    public void HandleTasks()
    {
        while (TakeOldest() is { } task)
        {
            task();
        }
    }

    protected override void OnStart() => instans = this;

    protected override void OnUpdate() => HandleTasks();

    private static Action? TakeOldest()
    {
        lock (tasks)
        {
            return tasks.TryDequeue(out var task) ? task : null;
        }
    }
}
