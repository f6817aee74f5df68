namespace Morvanti.MVVM;

/// <summary>Shows the picture file in the data folder that a member names.</summary>
public sealed class ExternalImageBinder : ImageBinder
{
    public string resourcePath = "/Images/";

    protected override void OnUpdateImage(object? value)
    {
        if (value is not null)
        {
            string? file = Folders.Within(App.Host.DataFolder, (resourcePath + TextOf(value)).TrimStart('/'));
            OnLoadComplete(File.Exists(file) ? Sprite.Decode(File.ReadAllBytes(file)) : null);
        }
    }
}
