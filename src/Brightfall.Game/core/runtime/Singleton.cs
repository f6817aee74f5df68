namespace Velbrook.Utils;

/// <summary>A plain object that is constructed on first use and kept for the run.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    public static T Instance => Instances.GetOrConstruct<T>();

    public static T instance => Instance;
}
