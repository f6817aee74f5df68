namespace Morvanti.MVVM;

/// <summary>Shows and hides the objects that are listed for the status that a member numbers.</summary>
public sealed class VisibleWithStatusBinder() : ValueBinder("int")
{
    public readonly List<StatueVisible> Status = [];

    protected override void OnUpdateValue(object value)
    {
        int status = IntOf(value);
        if (Status.ElementAtOrDefault(status) is not { } entry)
        {
            Log.Info("Status is not exist: " + TextOf(status));
            return;
        }

        SetActive(entry.enable, true);
        SetActive(entry.disable, false);
    }
}

/// <summary>The objects that one status shows and hides.</summary>
public sealed class StatueVisible
{
    public readonly List<SceneObject> enable = [];
    public readonly List<SceneObject> disable = [];
}
