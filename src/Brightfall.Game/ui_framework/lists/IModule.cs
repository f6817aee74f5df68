namespace Morvanti.MVVM;

/// <summary>A row's view-model as the list binders see it.</summary>
public interface IModule
{
    /// <summary>The list item that the row shows.</summary>
    object? OriginalData { get; set; }

    ViewModelBehaviour VM { get; }
}
