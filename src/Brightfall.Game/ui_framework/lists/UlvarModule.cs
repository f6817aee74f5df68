namespace Morvanti;

/// <summary>The view-model of a list row, or of any other piece of a view that shows one model.</summary>
public class UlvarModule<T> : ViewModelBehaviour, IModule
    where T : class, new()
{
    private T model = new();

    public virtual object? OriginalData
    {
        get => DataInstance;
        set => DataInstance = (T)value!;
    }

    public virtual ViewModelBehaviour VM => this;

    /// <summary>Setting it publishes every member of the model to the row's binders.</summary>
    public virtual T DataInstance
    {
        get => model;
        set
        {
            model = value;
            NotifyModelChange(value);
        }
    }
}
