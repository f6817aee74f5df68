namespace Morvanti;

/// <summary>The names and places that the motions of screens and dialogs use.</summary>
public static class UlvarDefine
{
    public const string ANIM_SHOW = "Show";
    public const string ANIM_HIDE = "Hide";
    public const string ANIM_IDLE = "Idle";
    public const string RESOURCES_FOLDER = "Resources/";
    public const string ASSETS_FOLDER = "Assets/";

    /// <summary>Where a timed show starts, by <see cref="UIMotion"/>.</summary>
    public static readonly IReadOnlyList<Vector3> ARR_SHOW_TARGET_POS =
        [new(0, 0, 0), new(2000, 2000, 0), new(2000, 0, 0), new(-2000, 0, 0), new(0, -1000, 0), new(0, 1000, 0)];

    /// <summary>Where a timed hide ends, by <see cref="UIMotion"/>.</summary>
    public static readonly IReadOnlyList<Vector3> ARR_HIDE_TARGET_POS =
        [new(0, 0, 0), new(2000, 2000, 0), new(-2000, 0, 0), new(2000, 0, 0), new(0, 1000, 0), new(0, -1000, 0)];
}
