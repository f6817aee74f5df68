namespace Brightfall.Game;

/// <summary>The recycling list binder for a list that needs none of the drag and snap hooks.</summary>
public sealed class ObservableSuperListBinder : ObservableRecyclingListBase;
