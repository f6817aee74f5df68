namespace Brightfall.Game;

/// <summary>Turns a row of toggles and a stack of pages into tabs: each toggle shows the page at its own place.</summary>
public sealed class TabHelper
{
    public SceneObject toggleParent = null!;
    public SceneObject contentParent = null!;

    /// <summary>The pages keep the look that they were built with until a toggle changes.</summary>
    public void Init(SceneObject toggleParent, SceneObject contentParent)
    {
        (this.toggleParent, this.contentParent) = (toggleParent, contentParent);
        foreach (var (tab, content) in toggleParent.Children.Zip(contentParent.Children))
        {
            if (tab.Get<Toggle>() is { } toggle && content.Get<OpacityGroup>() is { } page)
            {
                toggle.Changed += isOn => (page.Opacity, page.BlocksPointer) = (isOn ? 1 : 0, isOn);
            }
        }
    }
}
