namespace Brightfall.Game;

/// <summary>Tells a tree that the row of one of its nodes was clicked.</summary>
public sealed class ClickEventTreeItem : Component
{
    public Button mButton = null!;

    /// <summary>Among the top-level items.</summary>
    public int mTreeItemIndex = -1;

    private Action<int>? clickHandler;

    public int TreeItemIndex => mTreeItemIndex;

    /// <summary>To be called once for each row object.</summary>
    public void Init() => mButton.Clicked += OnButtonClicked;

    public void SetClickCallBack(Action<int>? handler) => clickHandler = handler;

    private void OnButtonClicked() => clickHandler?.Invoke(mTreeItemIndex);
}
