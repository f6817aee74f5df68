namespace Brightfall.Game.Views;

/// <summary>
/// Ties widgets to members of the nearest view-model above them, named with <c>nameof</c>. A widget keeps the look that it
/// was built with until its member is first published.
/// </summary>
public static class Bindings
{
    /// <summary>Gives an object a view-model, whose own properties the widgets below may bind to.</summary>
    public static T ViewModel<T>(this SceneObject root)
        where T : ViewModelBehaviour, new()
    {
        var viewModel = root.Add<T>();
        root.Add(new DataContext { type = ContextType.MONO_BEHAVIOR, viewModel = viewModel });
        return viewModel;
    }

    /// <summary>Gives a row its view-model. The widgets below may bind to the members of the item, too.</summary>
    public static T Module<T>(this SceneObject row)
        where T : ViewModelBehaviour, IModule, new()
    {
        var module = row.Add<T>();
        row.BindModel(module, nameof(UlvarModule<>.DataInstance));
        return module;
    }

    /// <summary>Lets the widgets below bind to the members of the model that a view-model holds in a property.</summary>
    public static SceneObject BindModel(this SceneObject group, ViewModelBehaviour viewModel, string property) =>
        group.Add(new DataContext { type = ContextType.PROPERTY, viewModel = viewModel, propertyName = property }).Owner;

    public static Label BindText(this Label label, string member, string format = "", string colorMember = "") =>
        label.With(new TextBinder { textValue = { member = member }, textColor = { member = colorMember }, Format = format });

    /// <summary>The member names a packed picture in <paramref name="folder"/>.</summary>
    public static Image BindPicture(this Image image, string member, string folder = "Images/") =>
        image.With(new InternalImageBinder { imageValue = { member = member }, resourcePath = folder });

    public static Button BindEnabled(this Button button, string member) =>
        button.With(new EnableBinder { Value = { member = member }, enableOnTrue = { button } });

    public static Toggle BindOn(this Toggle toggle, string member) =>
        toggle.With(new ToggleBinder { Value = { member = member } });

    public static Slider BindValue(this Slider slider, string member) =>
        slider.With(new SliderBinder { Value = { member = member }, tweenValueChange = true });

    public static UIProgressBar BindValue(this UIProgressBar bar, string member) =>
        bar.With(new ProgressBarBinder { Value = { member = member }, tweenValueChange = true });

    /// <summary>What is typed goes to the member.</summary>
    public static TextField BindInput(this TextField field, string member) =>
        field.With(new InputFieldBinder { textValue = { member = member } });

    public static SceneObject ShownIf(this SceneObject item, string member) =>
        item.Add(new VisibleBinder { Value = { member = member }, enableOnTrue = { item } }).Owner;

    public static SceneObject HiddenIf(this SceneObject item, string member) =>
        item.Add(new VisibleBinder { Value = { member = member }, disableOnTrue = { item } }).Owner;

    /// <summary>Shows the one of some objects that a number or an enumeration value picks.</summary>
    public static void BindChoice(this SceneObject item, string member, params SceneObject?[] choices)
    {
        var binder = new EnableObjectIntBinder { Value = { member = member } };
        binder.enableOnInt.AddRange(choices);
        item.Add(binder);
    }

    /// <summary>For a look that no binder has: <paramref name="show"/> gets every value but null.</summary>
    public static SceneObject Bind<T>(this SceneObject item, string member, Action<T> show) =>
        item.Add(new CallbackBinder<T>(show) { Value = { member = member } }).Owner;

    /// <summary>The member is an observable list, whose items choose their rows by class.</summary>
    public static ObservableSuperListBinder BindItems(this RecyclingList list, string member) =>
        list.Owner.Add(new ObservableSuperListBinder { observableList = { member = member } });

    private static T With<T>(this T widget, BinderBase binder)
        where T : Component
    {
        widget.Owner.Add(binder);
        return widget;
    }

    private sealed class CallbackBinder<T>(Action<T> show) : ValueBinder(typeof(T).Name)
    {
        protected override void OnUpdateValue(object value) => show((T)value);
    }
}
