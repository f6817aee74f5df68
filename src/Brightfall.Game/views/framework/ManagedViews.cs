namespace Brightfall.Game.Views;

/// <summary>Registers the templates of screens and dialogs where the manager looks for them.</summary>
public static class ManagedViews
{
    public const string DialogFolder = "Dialogs/";
    public const string ScreenFolder = "Screens/";

    /// <summary><paramref name="build"/> gets a root over the whole screen, and the dialog that is already on it.</summary>
    public static void AddDialog<T>(Action<SceneObject, T> build)
        where T : UlvarDialog, new() =>
        Templates.Register(DialogFolder + typeof(T).Name, root => build(root, At.Fill().Apply(root).ViewModel<T>()));

    /// <summary>As for a dialog. A screen keeps the pointer from the scene beneath it.</summary>
    public static void AddScreen<T>(Action<SceneObject, T> build)
        where T : UlvarScreen, new() => Templates.Register(ScreenFolder + typeof(T).Name, root =>
    {
        At.Fill().Apply(root).Blocker("Ground");
        build(root, root.ViewModel<T>());
    });
}
