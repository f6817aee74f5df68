namespace Brightfall.Game;

/// <summary>The four keys that stand in for fingers, one to a lane.</summary>
public static class LaneKeys
{
    private static readonly Key[] Keys = [Key.D, Key.F, Key.J, Key.K];

    public static bool AnyWasPressed => Array.Exists(Keys, Keyboard.WasPressed);

    public static Key Of(int lane) => Keys[lane];

    public static int? LaneOf(Key key) => Array.IndexOf(Keys, key) is >= 0 and var lane ? lane : null;

    /// <summary>Negative, so that no real finger has the same one.</summary>
    public static int FingerId(int lane) => -1 - lane;
}
