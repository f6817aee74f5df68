namespace Morvanti.MVVM;

/// <summary>One slot of a binder, which a view ties to a member by name.</summary>
public sealed class BindingField(string fieldLabel, bool nullable = false)
{
    public string label = fieldLabel;

    /// <summary>Empty leaves the slot unbound.</summary>
    public string member = "";

    /// <summary>The value types that an authoring tool may offer for the slot.</summary>
    public List<Type>? types;

    public Action<object?>? UpdateAction;
    public bool isNullable = nullable;
}
