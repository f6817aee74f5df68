namespace Pyne.GMConsole;

/// <summary>The scene singleton for the console's own components.</summary>
public abstract class SingletonMono<T> : Velbrook.Utils.SingletonMono<T>
    where T : Component, new();

/// <summary>The plain singleton for the console's own classes.</summary>
public abstract class Singleton<T> : Velbrook.Utils.Singleton<T>
    where T : class, new();
