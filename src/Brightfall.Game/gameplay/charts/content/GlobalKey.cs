namespace Velbrook.Content;

/// <summary>The settings that unlock content files, kept beside the app's other key texts.</summary>
public static class GlobalKey
{
    public static string GetMidiKey() => Brightfall.Game.GlobalKey.Instance.GetContentKey();

    public static byte[] GetSalt() => Brightfall.Game.GlobalKey.Instance.GetContentSalt();
}
