namespace Brightfall.Game;

/// <summary>A binder that shows a count by colouring that many of a row of images.</summary>
public abstract class RatingColorBinder : BinderBase
{
    public Color NormalColor = Color.White;
    public Color StarColor = Color.Hex(0xFFEB04);

    protected void Light(List<Image> images, int count)
    {
        for (int i = 0; i < images.Count; i++)
        {
            images[i].Color = i < count ? StarColor : NormalColor;
        }
    }
}
