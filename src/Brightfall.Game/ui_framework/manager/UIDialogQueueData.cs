namespace Morvanti;

/// <summary>A request to show or hide a dialog that has to wait for another dialog's transition.</summary>
public readonly record struct UIDialogQueueData(
    Type UIType, UITransitionType TransitionType, object?[]? Args, UICallback? Callbacks);
