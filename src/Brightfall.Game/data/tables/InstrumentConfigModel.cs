/*
 * Rebuilds an index on the Name field after each completed load, and GetInstrumentData looks an
 * instrument up through it.
 */
namespace Brightfall.Game;

/// <summary>The instrument table.</summary>
public sealed class InstrumentConfigModel : GConfigDataTable<InstrumentItemModel>
{
    public InstrumentItemModel? GetInstrumentData(string name) => FindRecordByIndex(nameof(InstrumentItemModel.Name), name);

    protected override void OnDataLoaded() => RebuildIndexField<string>(nameof(InstrumentItemModel.Name));
}
