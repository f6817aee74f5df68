using System.Reflection;

namespace Morvanti.MVVM;

/// <summary>Ties the binders below it to a view-model, or to a model that one of its properties holds.</summary>
public sealed class DataContext : Component
{
    private static readonly List<DataContext> ContextsList = [];

    public ContextType type;
    public ViewModelBehaviour? viewModel;

    /// <summary>For <see cref="ContextType.PROPERTY"/>: the view-model's property that holds the model.</summary>
    public string propertyName = "";

    /// <summary>The model found at the start, which stands for its class; the property may hold another by now.</summary>
    public object? model;

    public PropertyInfo? PropertyInfo { get; private set; }

    /// <summary>Has every view-model that holds the model publish all of it again.</summary>
    public static void NotifyObjectChange(object modelInstance)
    {
        // By index, since a handler may make rows, and with them contexts.
        for (int i = 0; i < ContextsList.Count; i++)
        {
            if (ContextsList[i] is { model: ObservableModel, viewModel: { } holder }
                && holder.IsBindingTo(modelInstance) is not null)
            {
                holder.NotifyModelChange(modelInstance);
            }
        }
    }

    public void Init()
    {
        if (viewModel is null || GetPropertyInfo() is not { } property)
        {
            return;
        }

        model = property.GetValue(viewModel)
            ?? (type == ContextType.PROPERTY ? ReflectUtils.GetCachedTypeInstance(property.PropertyType) : null);
        if (model is not null)
        {
            viewModel.SubcriptObjectAction(model);
            viewModel.SubscribeAction(propertyName, viewModel.NotifyModelChange);
        }
    }

    /// <summary>Binds the binders below that belong to this context, inactive ones too.</summary>
    public void RegisterBindingMessage(bool forceReinit)
    {
        foreach (var binder in Owner.GetAllInChildren<BinderBase>(includeInactive: true))
        {
            if (binder.FindDataContext() == this)
            {
                binder.Init(forceReinit);
            }
        }
    }

    public PropertyInfo? GetPropertyInfo() =>
        PropertyInfo ??= viewModel is null ? null : ReflectUtils.PropertyOf(viewModel.GetType(), propertyName);

    public void Clear() => (viewModel, propertyName, PropertyInfo) = (null, "", null);

    protected override void OnCreate()
    {
        ContextsList.Add(this);
        Init();
        RegisterBindingMessage(forceReinit: false);
    }

    protected override void OnDestroy() => ContextsList.Remove(this);
}

/// <summary>
/// What the binders of a context read: nothing, the view-model itself, or a model in one of its properties.
/// </summary>
public enum ContextType
{
    NONE,
    MONO_BEHAVIOR,
    PROPERTY,
}
