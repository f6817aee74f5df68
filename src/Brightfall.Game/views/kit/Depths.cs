namespace Brightfall.Game.Views;

/// <summary>The order in which cameras and canvases are drawn, from the back.</summary>
public static class Depths
{
    public const int Sky = -100;
    public const int World = 0;
    public const int Hud = 1;

    /// <summary>A scene's own panels. The round's progress bar moves between depths just below and above them.</summary>
    public const int Panels = 10;

    /// <summary>The screens and dialogs of the screen manager.</summary>
    public const int Screens = 300;

    public const int LoadingIndicator = 400;

    /// <summary>Below the ads, so that one asked for at the console is seen.</summary>
    public const int DeveloperTools = 450;

    public const int Ads = 500;
}
