namespace Brightfall.Game;

/// <summary>The key texts that the app carries in the resource "GameKey".</summary>
public sealed class GameKey
{
    public string key = "";
    public string midiKey = "";
    public string gKey = "";
    public string localKey = "";

    /// <summary>The eight bytes that salt the chart key, in hexadecimal.</summary>
    public string salt = "";

    /// <summary>The pass phrase of content files.</summary>
    public string contentKey = "";

    /// <summary>The salt of content files, in hexadecimal.</summary>
    public string contentSalt = "";
}
