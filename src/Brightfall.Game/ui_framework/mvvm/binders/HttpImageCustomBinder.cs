namespace Morvanti.MVVM;

/// <summary>Holds the settings for a player's picture. It binds, but leaves the image to the row that shows it.</summary>
public sealed class HttpImageCustomBinder : BinderBase
{
    public readonly BindingField imageValue = new("String Image");
    public Sprite? DefaultImage;

    /// <summary>An address with <c>{0}</c> for the user's id.</summary>
    public string FormatUrl = "";

    public string Url = "";
    public string FormatResourcePath = "/Images/Avatar/{0}";
    public bool autoCorrectSize;

    public override void Init(bool forceInit)
    {
        if (CheckInit(forceInit))
        {
            SubscribeOnChangedEvent(imageValue, static _ => { });
        }
    }
}
