namespace Brightfall.Game.Views;

/// <summary>The scene that the game starts in: the splash view, and the managers that outlive it.</summary>
internal static class BootScene
{
    public static void Build()
    {
        AudioManagers.Build();
        ServicesRoot.Build();
        ManagerView.Ensure();
        SplashView.Build();
    }
}
