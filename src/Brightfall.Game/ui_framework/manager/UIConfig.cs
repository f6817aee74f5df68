namespace Morvanti;

/// <summary>The framework's sound switches, which last for the run only.</summary>
public static class UIConfig
{
    public const string SFX_KEY = "sfx";
    public const string BGM_KEY = "bgm";

    public static bool IsBGMOn { get; set; } = true;

    public static bool IsSFXOn { get; set; } = true;

    public static void Save(string key, bool val) { }
}
