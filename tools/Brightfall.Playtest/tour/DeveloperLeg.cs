/*
 * Drives the developer tools in a single game started with the console: first the log filters and
 * command answers, then a second log page, then the samples and the battle test. Commands typed
 * into the console switch between the development scenes, so it is opened again after the samples
 * have been shown.
 */
namespace Brightfall.Playtest;

/// <summary>The console with its log pages, the samples with the frame-rate display, and the battle test window.</summary>
internal sealed class DeveloperLeg : ITourLeg
{
    public void Walk(Tour tour)
    {
        using var game = GameRig.StartWithConsole();
        tour.Shoot(game, "console-closed");
        game.Click("Open GM");
        game.Click("VERBOSE");
        tour.Shoot(game, "console-filters");
        game.Click("Warning");
        game.RunCommand("help quality");
        game.RunCommand("addcd five");
        tour.Shoot(game, "console-answers");

        game.Click("WARNING");
        game.Click("Info");
        for (int i = 0; i < 40; i++)
        {
            Log.Info($"Line {i}");
        }

        game.Step();
        game.TurnWheel(Screen.Size / 2, -20);
        game.Click("Next Page");
        tour.Shoot(game, "console-second-page");

        game.RunCommand("DevScenes.Samples");
        // The console has to be out of the way before the button of the samples scene is clicked.
        game.Click("Close GM");
        game.Click("Generate");
        tour.Shoot(game, "samples");

        game.Click("Open GM");
        game.RunCommand("DevScenes.Battle");
        game.RunCommand("close");
        game.RunCommand("auto");
        // The message is built and processed on the spot, so the error shows without a room or a
        // server behind it.
        new M_S_Room_Error_To_Play { room_id = "room-7", result_code = 3, extra = "A player left" }.Process();
        tour.Shoot(game, "battle-test");
    }
}
