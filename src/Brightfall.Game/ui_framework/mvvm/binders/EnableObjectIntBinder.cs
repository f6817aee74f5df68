namespace Morvanti.MVVM;

/// <summary>Shows the one object of a list that a member numbers, and hides the rest.</summary>
public sealed class EnableObjectIntBinder() : ValueBinder("Int")
{
    public readonly List<SceneObject?> enableOnInt = [];

    protected override void OnUpdateValue(object value)
    {
        int chosen = IntOf(value);
        for (int i = 0; i < enableOnInt.Count; i++)
        {
            enableOnInt[i]?.SetActive(i == chosen);
        }
    }
}
