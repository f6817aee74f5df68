using Velbrook.Wrax;

namespace Brightfall.Playtest;

/// <summary>The splash view, running and failed.</summary>
internal sealed class SplashLeg : ITourLeg
{
    public void Walk(Tour tour)
    {
        // The server announces a new song table and then sends an error page in its place.
        using var server = new LoopbackServer(
            request => new(request.Path == "/versions" ? """{"songData": 1000}""" : "<html>Back soon</html>"));
        using var game = GameRig.StartAs(new PlayerSetup
        {
            Settings = settings => settings.gameVersionUrl = server.Url + "versions",
            Config = config => config.configSongDataURL = server.Url + "songs",
        });
        game.RunUntil(() => Scene.Find<GameInitializer>() is { dataProgress: > 0.5f });
        tour.Shoot(game, "splash", settle: 0);

        game.RunUntil(() => game.Shows("Retry"));
        tour.Shoot(game, "splash-failed");
    }
}
