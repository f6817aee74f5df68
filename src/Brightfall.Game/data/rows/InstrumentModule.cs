/*
 * Handles a click on an instrument's row: it updates the row, records the instrument in the
 * profile and announces the choice to listeners.
 */
namespace Brightfall.Game;

/// <summary>Makes a row's instrument the player's.</summary>
public sealed class InstrumentModule : UlvarModule<InstrumentObservableModel>
{
    public void OnSelectButtonClicked()
    {
        var row = DataInstance;
        if (row.SelectedActive)
        {
            return;
        }

        row.ShowSelected(true);
        row.IsNew = false;
        var profile = PlayerDataService.Instance.GetPlayerData();
        // SetInstrumentUsed appends without checking, so this test keeps each id in the list once.
        if (profile.CheckInstrumentIsNew(row.IdValue))
        {
            profile.SetInstrumentUsed(row.IdValue);
        }

        PlayerDataService.Instance.SetInstrumentSelected(row.NameValue);
        object[] choice = [row.IdValue, row.ImageValue];
        MessageBus.Annouce(new Message(MessageBusType.OnInstrumentSelectChanged, choice));
        AudioEffectManager.Instance.PlayClickBtn();
    }
}
