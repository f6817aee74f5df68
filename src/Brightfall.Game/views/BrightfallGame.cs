namespace Brightfall.Game.Views;

/// <summary>The game as its hosts see it: every scene and template, and the way in.</summary>
public static class BrightfallGame
{
    /// <summary>Loads the boot scene into an app that has just been started.</summary>
    public static void Launch()
    {
        Register();
        Scene.Load(0);
    }

    /// <summary>Makes the fonts, scenes and templates known without loading any.</summary>
    public static void Register()
    {
        Fonts.Load("fonts/Quicksand-Medium.ttf", "fonts/Quicksand-Bold.ttf");

        ManagerView.Register();

        Scene.Register(0, "prototype", BootScene.Build);
        Scene.Register(1, SceneName.MAIN_GAME, RoundScene.Build);
        MapScene.Register();
        DeveloperViews.Register();
        DailyViews.Register();
        ManagedViews.AddScreen<UIMainMenu>(MainMenuView.Build);
        ResultViews.Register();
        SocialViews.Register();
        PetTemplates.Register();
        RoundFlowView.Register();
    }
}
