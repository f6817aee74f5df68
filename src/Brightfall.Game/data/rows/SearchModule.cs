namespace Brightfall.Game;

/// <summary>The view-model of a <see cref="LayoutSearch"/>.</summary>
public sealed class SearchModule : UlvarModule<LayoutSearch>;
