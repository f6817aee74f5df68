namespace Brightfall.Game;

/// <summary>Lets the back key close the map's message box or else the panel that is open in this object.</summary>
public sealed class MapBackKey : Component
{
    public PopupPanel popupPanel = null!;

    protected override void OnUpdate()
    {
        // A dialog lies over the panels, and the key is then the screen manager's.
        if (!Keyboard.WasPressed(Key.Escape) || Ulvar.Instance.TopDialog is not null)
        {
            return;
        }

        if (popupPanel.IsLive)
        {
            popupPanel.OnClose();
        }
        else
        {
            Owner.GetAllInChildren<MapPanel>().LastOrDefault()?.Close();
        }
    }
}
