namespace Brightfall.Game;

/// <summary>The view-model of a trending search's row.</summary>
public sealed class TrendItemModule : UlvarModule<SearchTrendItem>;
