namespace Brightfall.Engine;

/// <summary>Work off the main thread, announced so that a host with a stepped clock can wait for it.</summary>
public static class Background
{
    /// <summary>Raised for work that ends by itself, such as decoding.</summary>
    public static event Action<Task>? WorkStarted;

    /// <summary>Raised for an exchange with a peer, which may never answer.</summary>
    public static event Action<Task>? ExchangeStarted;

    /// <summary>
    /// Work that ends by itself begins once this has completed, so that a host can hold it back as a slow machine would.
    /// </summary>
    public static Task Gate { get; set; } = Task.CompletedTask;

    public static Task<T> Run<T>(Func<T> work)
    {
        Task gate = Gate;
        var task = Task.Run(async () =>
        {
            await gate;
            return work();
        });
        WorkStarted?.Invoke(task);
        return task;
    }

    public static Task Exchange(Func<Task> exchange)
    {
        var task = Task.Run(exchange);
        ExchangeStarted?.Invoke(task);
        return task;
    }
}
