namespace Brightfall.Game.Views;

/// <summary>The scene that the game starts in: the splash view, and the managers that outlive it.</summary>
internal static class BootScene
{
    public static void Build()
    {
        BuildHub();
        AudioManagers.Build();
        ServicesRoot.Build();
        ManagerView.Ensure();

        var startUp = new SceneObject("Start-up");
        startUp.Add(new GameInitializer { splashScreen = SplashView.Build() });
        startUp.Add<LocalParserInitialize>();
    }

    private static void BuildHub()
    {
        // The bus starts first, so that it does not discard what the others announce as they start.
        var root = new SceneObject("Hub");
        root.Add<GlobalData>();
        root.Add<MessageBus>();
        root.Add<DoOnMainThread>();
        root.Add<GlobalKey>();
        root.Add<GameManager>().GMCommand = DeveloperViews.Console(root);
        root.Add<PlayerDataService>();
        root.Add<DownloadFileUtil>();
    }
}
