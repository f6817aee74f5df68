/*
 * Turns the instrument table into observable rows and follows the player's selection.
 * InitInstrument fills instrumentData from the table and the profile, makes sure that a non-empty
 * list has a selected row, and announces how many instruments are new. OnInstrumentSelectChanged
 * then answers the selection message by swapping the icon and unmarking the old row. Both rely on
 * an id being the row's index plus one, so id 3 is the row at index 2.
 */
namespace Brightfall.Game;

public sealed partial class UIMainMenu
{
    public readonly ObservableList<InstrumentObservableModel> instrumentData = [];

    private int instrumentIndexSelected;

    public void InitInstrument()
    {
        instrumentData.Clear();
        var profile = Player.GetPlayerData();
        foreach (var (i, record) in Hub.InstrumentConfig.records.Index())
        {
            var row = new InstrumentObservableModel
            {
                IdValue = i + 1,
                NameValue = record.Name,
                DescValue = record.Desc,
                ImageValue = record.Image,
                LevelUnclockValue = record.LevelUnlock,
                IsNew = profile.CheckInstrumentIsNew(i + 1),
            };
            row.ShowSelected(record.Name == profile.InstrumentNameSelected);
            if (row.SelectedActive)
            {
                (InstrumentImageValue, instrumentIndexSelected) = (IconOf(record.Image), i);
            }

            instrumentData.Add(row);
        }

        object[] badge = [true, instrumentData.Count(row => row.IsNew)];
        if (instrumentData.Count == 0)
        {
            Log.Error("The instrument table is empty");
        }
        else if (!instrumentData.Any(row => row.SelectedActive))
        {
            instrumentData[0].ShowSelected(true);
            instrumentData[0].IsNew = false;
            Player.SetInstrumentSelected(instrumentData[0].NameValue);
        }

        MessageBus.Annouce(new Message(MessageBusType.NumberNewInstrument, badge));
    }

    public void OnInstrumentSelectChanged(Message msg)
    {
        // The data must be an array that starts with an int and a string; anything else, null
        // included, leaves the selection as it is.
        if (msg.data is not (object[] and [int id, string image, ..]))
        {
            return;
        }

        InstrumentImageValue = IconOf(image);
        // Picking the same instrument again has an equal id and so keeps its mark. An index
        // outside the list gives null and skips the block.
        if (instrumentData.ElementAtOrDefault(instrumentIndexSelected) is { SelectedActive: true } row && row.IdValue != id)
        {
            row.ShowSelected(false);
            instrumentIndexSelected = id - 1;
        }
    }

    /// <summary>
    /// "card_3" becomes "icon_3"; a name without "card" comes back unchanged.
    /// </summary>
    private static string IconOf(string image) => image.Replace("card", "icon", StringComparison.Ordinal);
}
