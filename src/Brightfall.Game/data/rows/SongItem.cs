namespace Brightfall.Game;

/// <summary>Shows a song's name.</summary>
public sealed class SongItem : Component
{
    public Label label = null!;

    public void Init(string name) => label.Text = name;
}
