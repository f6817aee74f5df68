namespace Morvanti;

/// <summary>What a dialog's buttons call, by button index. A slot may be empty.</summary>
public sealed class UICallback(params Action<object?[]?>?[]? callbacks)
{
    public List<Action<object?[]?>?> Callbacks { get; set; } = [.. callbacks ?? []];

    public void Clear() => Callbacks.Clear();
}
