namespace Morvanti;

/// <summary>The names of the UI events, by who raises them.</summary>
public static class UlvarEvents
{
    /// <summary>The manager's events, which are the same for screens and dialogs.</summary>
    public static class Ulvar
    {
        public const string OnBack = "OnBack";
        public const string OnShowUI = "OnShowDialog";
        public const string OnShowUIComplete = "OnShowUIComplete";
        public const string OnHideUI = "OnHideDialog";
        public const string OnHideUIComplete = "OnHideUIComplete";
    }
}
