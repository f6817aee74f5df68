namespace Velbrook.Utils;

/// <summary>A manager that is found in the scene, or made there, on first use and goes when its object goes.</summary>
public abstract class SingletonMono<T> : Component
    where T : Component, new()
{
    /// <summary>Null only while no app is running.</summary>
    public static T Instance => App.IsRunning ? Instances.FindOrCreate<T>() : null!;

    public static T instance => Instance;

    /// <summary>Whether an earlier access gave an instance that is still alive. Neither finds nor creates.</summary>
    public static bool IsInstanceValid() => Instances.Exists<T>();

    public void Reset() => Owner.Name = typeof(T).Name;
}
