namespace Brightfall.Game;

/// <summary>What an instrument's row shows.</summary>
public sealed class InstrumentObservableModel : ObservableModel
{
    /// <summary>The position in the instrument table, counted from 1.</summary>
    public int IdValue { get; set => Publish(ref field, value); }

    public string NameValue { get; set => Publish(ref field, value); } = "";

    public string DescValue { get; set => Publish(ref field, value); } = "";

    public int LevelUnclockValue { get; set => Publish(ref field, value); }

    public string ImageValue { get; set => Publish(ref field, value); } = "";

    public string SelectText { get; set => Publish(ref field, value); } = "";

    public bool SelectActive { get; set => Publish(ref field, value); }

    public bool SelectedActive { get; set => Publish(ref field, value); }

    public bool LockActive { get; set => Publish(ref field, value); }

    public bool IsNew { get; set => Publish(ref field, value); }

    internal void ShowSelected(bool isSelected) =>
        (SelectActive, SelectedActive, SelectText) = (!isSelected, isSelected, isSelected ? "SELECTED" : "SELECT");
}
