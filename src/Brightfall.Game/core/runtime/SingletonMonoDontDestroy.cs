namespace Velbrook.Utils;

/// <summary>A <see cref="SingletonMono{T}"/> whose accessor lets the object that it creates outlive scene loads.</summary>
public abstract class SingletonMonoDontDestroy<T> : SingletonMono<T>
    where T : Component, new()
{
    public static new T Instance => App.IsRunning ? Instances.FindOrCreate<T>(keepCreated: true) : null!;

    public static new T instance => Instance;
}
