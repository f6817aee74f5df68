namespace Brightfall.Engine.Audio;

/// <summary>Tells whether the player listens through a headset. A desktop only says so in its outputs' names.</summary>
public static class Headset
{
    private static readonly string[] Words = ["headset", "headphone", "earphone", "buds"];

    public static bool IsConnected => App.Host.ListSoundOutputs()
        .Any(name => Words.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase)));
}
