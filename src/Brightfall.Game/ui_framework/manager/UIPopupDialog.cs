namespace Brightfall.Game;

/// <summary>The manager's message box: a title, a message and one or two buttons.</summary>
[UIDescriptor("Dialogs/")]
public sealed class UIPopupDialog : UlvarDialog
{
    private object?[]? callbackArgs;

    [UlvarProperty]
    public string? Title { get; set => Publish(ref field, value); } = "";

    [UlvarProperty]
    public string? Content { get; set => Publish(ref field, value); } = "";

    [UlvarProperty]
    public string? LabelButtonYes { get; set => Publish(ref field, value); } = "";

    [UlvarProperty]
    public string? LabelButtonNo { get; set => Publish(ref field, value); } = "";

    [UlvarProperty]
    public bool IsConfirmDialog { get; set => Publish(ref field, value); }

    /// <summary>Takes the title, the message, one or two button texts, and the arguments for the callbacks.</summary>
    public override void OnShow(object?[]? args)
    {
        base.OnShow(args);
        if (args is not [var title, var content, var yes, .. var rest])
        {
            return;
        }

        (Title, Content, LabelButtonYes) = ((string?)title, (string?)content, (string?)yes);
        if (rest is [var no, var withAnswer])
        {
            (IsConfirmDialog, LabelButtonNo, callbackArgs) = (true, (string?)no, (object?[]?)withAnswer);
        }
        else if (rest is [var withOK])
        {
            (IsConfirmDialog, callbackArgs) = (false, (object?[]?)withOK);
        }
    }

    public void OK() => Callback(0, callbackArgs);

    public void No() => Callback(1, callbackArgs);
}
