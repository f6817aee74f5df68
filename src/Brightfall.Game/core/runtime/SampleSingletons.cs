namespace Pyne.Samples;

/// <summary>
/// The scene singleton of the sample components, which finds or creates whether or not an app is running.
/// </summary>
public abstract class SingletonMono<T> : Velbrook.Utils.SingletonMono<T>
    where T : Component, new()
{
    public static new T Instance => Instances.FindOrCreate<T>();

    public static new T instance => Instance;
}

/// <summary>The plain singleton of the sample classes.</summary>
public abstract class Singleton<T> : Velbrook.Utils.Singleton<T>
    where T : class, new();
