namespace Brightfall.Engine;

/// <summary>Work off the main thread, announced so that a host with a stepped clock can wait for it.</summary>
public static class Background
{
    /// <summary>Raised for work that ends by itself, such as decoding.</summary>
    public static event Action<Task>? WorkStarted;

    /// <summary>Raised for an exchange with a peer, which may never answer.</summary>
    public static event Action<Task>? ExchangeStarted;

    public static Task<T> Run<T>(Func<T> work)
    {
        var task = Task.Run(work);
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
