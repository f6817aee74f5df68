namespace Brightfall.Engine;

/// <summary>Random numbers from the host's source, so that a seeded run repeats.</summary>
public static class Dice
{
    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => App.Host.Random.NextSingle();

    /// <summary>A non-negative integer.</summary>
    public static int Next() => App.Host.Random.Next();

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>; an empty range gives min.</summary>
    public static int Range(int min, int max) => max <= min ? min : App.Host.Random.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);
}
