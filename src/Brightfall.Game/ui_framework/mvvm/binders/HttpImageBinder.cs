namespace Morvanti.MVVM;

/// <summary>Fetches the picture at a fixed address whenever a member is published.</summary>
public sealed class HttpImageBinder : ImageBinder
{
    public string Url = "http";

    /// <summary>The image is transparent until the picture has come.</summary>
    public bool zeroAlphaOnImageNull;

    protected override void OnUpdateImage(object? value)
    {
        if (value is not null)
        {
            Image.Alpha = zeroAlphaOnImageNull ? 0 : Image.Alpha;
            ImageFactory.Instance.LoadSprite(Url, sprite => this.IfAlive()?.OnLoadComplete(sprite));
        }
    }

    protected override void OnLoadComplete(Sprite? sprite)
    {
        base.OnLoadComplete(sprite);
        Image.Alpha = zeroAlphaOnImageNull ? 1 : Image.Alpha;
    }
}
