namespace Brightfall.Game;

/// <summary>The view-model of a tab button.</summary>
public sealed class TabSongModule : UlvarModule<TabSongModel>;
