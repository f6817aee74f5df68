namespace Morvanti.MVVM;

/// <summary>A binder that finds a picture for the image of its object by one member, and may colour it by another.</summary>
public abstract class ImageBinder : BinderBase
{
    public readonly BindingField imageValue = new("Image");
    public readonly BindingField imageColor = new("Color");

    /// <summary>The image takes the size of each picture.</summary>
    public bool autoCorrectSize;

    protected Image Image => Owner.Require<Image>();

    public override void Init(bool forceInit)
    {
        if (CheckInit(forceInit))
        {
            SubscribeOnChangedEvent(imageValue, OnUpdateImage);
            FollowColor(imageColor, Image);
        }
    }

    protected abstract void OnUpdateImage(object? value);

    protected virtual void OnLoadComplete(Sprite? sprite)
    {
        Image.Sprite = sprite;
        if (autoCorrectSize)
        {
            Image.SizeToSprite();
        }
    }
}
