namespace Brightfall.Game;

/// <summary>The <c>services</c> section of the build settings. With these defaults nothing leaves the machine.</summary>
public sealed class ServiceSettings
{
    public string remoteConfigUrl = $"https://{Network.EmbeddedHost}/config/firebaseconfig.txt";

    /// <summary>The Graph's base address. With it and a token, the social network replaces the local account.</summary>
    public string socialGraphUrl = "";

    public string socialAccessToken = "";

    public string socialAppId = "";

    /// <summary>The base address of the players' pictures. Empty leaves everyone the default one.</summary>
    public string socialPictureUrl = "";


    public string inviteTitle = "Brightfall";

    public string inviteMessage = "Come and play Brightfall with me!";
}
