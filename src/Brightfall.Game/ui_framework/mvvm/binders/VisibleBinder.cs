namespace Morvanti.MVVM;

/// <summary>Shows some objects while a member is true, and others while it is false.</summary>
public class VisibleBinder : ValueBinder
{
    public readonly List<SceneObject> enableOnTrue = [];
    public readonly List<SceneObject> disableOnTrue = [];

    public VisibleBinder()
        : this("bool")
    {
    }

    protected VisibleBinder(string label)
        : base(label)
    {
    }

    protected override void OnUpdateValue(object value)
    {
        SetActive(enableOnTrue, (bool)value);
        SetActive(disableOnTrue, !(bool)value);
    }
}
