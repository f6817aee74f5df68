namespace Brightfall.Game;

/// <summary>A log shorthand for components.</summary>
public static class UltilityExtensions
{
    public static void Print(this Component behavior, string? message) => Log.Info(message);
}
