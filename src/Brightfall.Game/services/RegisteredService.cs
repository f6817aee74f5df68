namespace Brightfall.Game;

/// <summary>A service that the boot scene must place: the first one registers itself, and none is made on demand.</summary>
public abstract class RegisteredService<T> : Component
    where T : RegisteredService<T>
{
    public static T? instance { get => field is { IsAlive: true } ? field : null; private set; }

    /// <summary>The registered service; when there is none, null and <paramref name="error"/> in the log.</summary>
    protected static T? Registered(string error)
    {
        if (instance is null)
        {
            Log.Error(error);
        }

        return instance;
    }

    protected override void OnCreate()
    {
        if (instance is null)
        {
            instance = (T)this;
        }
        else
        {
            Enabled = false;
            RemoveFromOwner();
        }
    }
}
