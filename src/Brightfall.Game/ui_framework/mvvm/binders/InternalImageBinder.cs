namespace Morvanti.MVVM;

/// <summary>Shows the packed picture that a member names; an empty name makes the image transparent.</summary>
public sealed class InternalImageBinder : ImageBinder
{
    public string resourcePath = "Images/";

    /// <summary>Has no effect: an empty name always makes the image transparent.</summary>
    public bool zeroAlphaOnImageNull;

    private float? alphaBeforeBlank;

    protected override void OnUpdateImage(object? value)
    {
        string name = TextOf(value);
        if (name.Length == 0)
        {
            alphaBeforeBlank ??= Image.Alpha;
            Image.Alpha = 0;
            return;
        }

        (Image.Alpha, alphaBeforeBlank) = (alphaBeforeBlank ?? Image.Alpha, null);
        OnLoadComplete(ResourceFactory.Load<Sprite>(resourcePath + name));
    }
}
