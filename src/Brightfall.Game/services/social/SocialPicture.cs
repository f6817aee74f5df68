namespace Brightfall.Game;

/// <summary>The players' pictures on the social network.</summary>
public static class SocialPicture
{
    /// <summary>Null without an id, or when the settings name no picture service.</summary>
    public static string? UrlOf(string? socialId) =>
        Backends.Settings.socialPictureUrl is { Length: > 0 } service && !string.IsNullOrEmpty(socialId)
            ? $"{service}{Uri.EscapeDataString(socialId)}/picture?type=normal"
            : null;

    /// <summary>The image keeps what it shows unless a picture arrives.</summary>
    public static void Show(string? socialId, Image image) => Download(UrlOf(socialId), image);

    public static void Download(string? url, Image image) =>
        ResourceLoaderManager.Instance.DownloadSprite(url, picture => image.IfAlive()?.Sprite = picture);
}
