/*
 * Keeps message and label texts together as compile-time constants.
 */
namespace Morvanti.MVVM;

/// <summary>The texts of the binding system and of its authoring tools.</summary>
public static class BindingDefine
{
    public const string FEATURE_COMING_SOON = "Comming soon...!";
    /// <summary>
    /// ObservableModel.NotifyPropertyChanged passes one argument, the key it was given, so {0} is
    /// the only index this pattern can use.
    /// </summary>
    public const string NO_BINDER_REGISTERED = "There is no binder was registered for on property [{0}] changed";
    public const string SELECT_MEMBER = "Select member...";
    public const string FIND_CONTEXT_AUTO = "(Find Data Context automatically)";
    public const string FIND_CONTEXT = "Find Data Context";
    public const string NO_CONTEXT_TYPE = "There are no context has been selected";
}
