namespace Brightfall.Game;

/// <summary>A message box that stands in a scene of its own accord, outside the screen manager.</summary>
public sealed class PopupPanel : Component
{
    public const int TypeOK = 0;
    public const int TypeYesNo = 1;

    public Label lb_content = null!;
    public SceneObject goYes = null!;
    public SceneObject goNo = null!;
    public SceneObject goOK = null!;

    private Action? onClose;
    private Action? onYes;
    private Action? onNo;

    /// <summary>A type other than <see cref="TypeOK"/> and <see cref="TypeYesNo"/> shows no button.</summary>
    public void ShowPopup(string msg, int type = TypeOK, Action? onClose = null, Action? onYes = null, Action? onNo = null)
    {
        (this.onClose, this.onYes, this.onNo) = (onClose, onYes, onNo);
        lb_content.Text = msg;
        Owner.SetActive(true);
        goYes.SetActive(type == TypeYesNo);
        goNo.SetActive(type == TypeYesNo);
        goOK.SetActive(type == TypeOK);
    }

    public void OnClose() => Answer(onClose);

    public void OnYes() => Answer(onYes);

    public void OnNo() => Answer(onNo);

    private void Answer(Action? callback)
    {
        Owner.SetActive(false);
        callback?.Invoke();
    }
}
