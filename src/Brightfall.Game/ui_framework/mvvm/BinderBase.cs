using System.Globalization;
using System.Reflection;

namespace Morvanti.MVVM;

/// <summary>Carries members of a view-model or model, as they are published, into the elements of a view.</summary>
public abstract class BinderBase : Component
{
    /// <summary>Left empty, it becomes the nearest context on or above the binder's object.</summary>
    public DataContext? mDataContext;

    private bool isInit;
    private BindingField[]? fields;

    public Type MyType => GetType();

    /// <summary>Binds. Run by the context; only a forced call binds a second time.</summary>
    public abstract void Init(bool forceInit);

    public DataContext? FindDataContext() => mDataContext ??= Owner.GetInParents<DataContext>();

    public ViewModelBehaviour? GetViewModel() => FindDataContext()?.viewModel;

    public string[] GetMembers(params MemberTypes[]? memberTypes) =>
        Array.ConvertAll(MembersOnOffer(memberTypes), member => member.Name);

    public MemberInfo? GetMemberInfo(string memberName, params MemberTypes[]? memberTypes) =>
        Array.Find(MembersOnOffer(memberTypes), member => member.Name == memberName);

    public BindingField[] GetBindingFields() =>
        fields ??= [.. MyType.GetFields().Select(field => field.GetValue(this)).OfType<BindingField>()];

    /// <summary>Writes back into the view-model, whose setter publishes the value again.</summary>
    public void SetValue(string memberName, object? value)
    {
        if (Enabled && memberName.Length > 0)
        {
            GetViewModel()?.SetValue(memberName, value);
        }
    }

    public void SubscribeOnChangedEvent(BindingField field, Action<object?> onChanged)
    {
        field.UpdateAction += onChanged;
        RegisterViewModel(field.member, onChanged);
    }

    public void UnSubscribeOnChangedEvent(BindingField field, Action<object?> onChanged)
    {
        field.UpdateAction -= onChanged;
        UnRegisterViewModel(field.member, onChanged);
    }

    /// <summary>A value's text form, inside a pattern with <c>{0}</c> when there is one.</summary>
    protected static string TextOf(object? value, string format = "")
    {
        string text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        return format.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, format, text);
    }

    /// <summary>An integer or an enumeration value; anything else is a cast failure.</summary>
    protected static int IntOf(object value) =>
        value is Enum ? Convert.ToInt32(value, CultureInfo.InvariantCulture) : (int)value;

    protected static void SetActive(IEnumerable<SceneObject> objects, bool active)
    {
        foreach (var item in objects)
        {
            item.SetActive(active);
        }
    }

    protected bool CheckInit(bool forceInit)
    {
        bool due = App.IsRunning && (forceInit || !isInit);
        isInit |= due;
        return due;
    }

    /// <summary>Subscribes a handler that has nothing to do for a null value.</summary>
    protected void Follow(BindingField field, Action<object> onChanged) => SubscribeOnChangedEvent(field, value =>
    {
        if (value is not null)
        {
            onChanged(value);
        }
    });

    protected void FollowColor(BindingField field, Visual visual) => Follow(field, value =>
    {
        if (value is Color color)
        {
            visual.Color = color;
        }
        else
        {
            KeshLogger.LogWarning("Binding field is not a color!");
        }
    });

    protected void RegisterViewModel(string propertyName, Action<object?> updateAction)
    {
        if (propertyName.Length == 0 || mDataContext is not { viewModel: { } viewModel } context)
        {
            return;
        }

        if (!Has(viewModel.GetType()) && !Has(context.model?.GetType() ?? context.PropertyInfo?.PropertyType))
        {
            ReportMissing(propertyName);
        }

        (context.model as ObservableModel)?.SubscribeAction(propertyName, updateAction);
        viewModel.SubscribeAction(propertyName, updateAction);

        bool Has(Type? type) => type?.GetMember(propertyName).Any(member => member is FieldInfo or PropertyInfo) == true;
    }

    protected void UnRegisterViewModel(string propertyName, Action<object?> updateAction) =>
        mDataContext?.viewModel?.UnSubscribeAction(propertyName, updateAction);

    /// <summary>A binding to nothing is a fault of the view, and would otherwise only show as a blank.</summary>
    protected void ReportMissing(string memberName) =>
        Log.Exception(new MissingMemberException($"{Owner.Path} is bound to \"{memberName}\", which {GetViewModel()} lacks."));

    private MemberInfo[] MembersOnOffer(MemberTypes[]? memberTypes) => FindDataContext() switch
    {
        { type: ContextType.MONO_BEHAVIOR } context => ReflectUtils.GetAllMembersInfo(context.viewModel, memberTypes),
        { type: ContextType.PROPERTY } context => ReflectUtils.GetAllMembersInfo(context.GetPropertyInfo(), memberTypes),
        _ => null,
    } ?? [];
}
