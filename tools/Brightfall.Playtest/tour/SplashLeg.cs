using Velbrook.Wrax;

namespace Brightfall.Playtest;

/// <summary>The splash view, running and failed.</summary>
internal sealed class SplashLeg : ITourLeg
{
    public void Walk(Tour tour)
    {
        using var game = GameRig.Start();
        game.Step();
        tour.Shoot(game, "splash", settle: 0);

        var splash = Scene.Find<UISplashScene>()!;
        splash.ShowMessage("Failed to parse game config data. Please make sure your device has stable connection to the Internet.");
        splash.ShowRetry(true);
        tour.Shoot(game, "splash-failed", settle: 0);
    }
}
