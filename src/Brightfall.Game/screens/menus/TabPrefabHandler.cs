namespace Brightfall.Game;

/// <summary>One tab in the song list's tab bar.</summary>
public sealed class TabPrefabHandler : Component
{
    public Label Name = null!;
    public Toggle toggle = null!;
    public int jumpIndex;

    public void SetName(string n, Action<bool> listener)
    {
        Name.Text = n;
        toggle.Changed += listener;
    }

    public void SetJumpIndex(int index) => jumpIndex = index;
}
