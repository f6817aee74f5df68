namespace Brightfall.Game;

/// <summary>A banner of the chart's list, with one face for above the songs and one for below them.</summary>
public abstract class ChartHeader : Component
{
    public SceneObject top = null!;
    public SceneObject bottom = null!;
    public Label lbltop = null!;

    public void OnLocalize() { }

    protected void Show(bool isTop, string topText)
    {
        top.SetActive(isTop);
        bottom.SetActive(!isTop);
        if (isTop)
        {
            lbltop.Text = topText;
        }
    }
}
