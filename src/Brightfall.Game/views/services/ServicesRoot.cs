namespace Brightfall.Game.Views;

/// <summary>The boot scene's object that carries the outside services through the whole run.</summary>
internal static class ServicesRoot
{
    public static void Build()
    {
        var root = new SceneObject("Services");
        root.Add<GlobalData>();
        root.Add<AnalyticService>();
        root.Add<FirebaseManager>();
        root.Add<AppsFlyerService>();
        root.Add<UserPropertiesTracker>();
        root.Add<AdHelper>();
        root.Add<AdsManager>();
        root.Add<FacebookManager>();
        root.Add<ParseCloudCtrl>();
        root.Add<OnlineService>();
        HouseAdView.Build(root);
    }
}
