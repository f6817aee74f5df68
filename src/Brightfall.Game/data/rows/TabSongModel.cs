namespace Brightfall.Game;

/// <summary>What a tab of the song list shows.</summary>
public sealed class TabSongModel : ObservableModel
{
    public string Title { get; set => Publish(ref field, value); } = "";
}
