/*
 * Brings the monkey back to the map after each spell of random acts, and fails the run if that
 * takes over two minutes of game time. FindTheMap repeats HeadForMap through Do, so these steps
 * enter the diary and get the same balance checks as other acts. It ends only when the map is open
 * and also moves under the wheel.
 */
namespace Brightfall.Playtest;

// Back to the map as a player would get there, without a restart.
public sealed partial class Monkey
{
    private static readonly TimeSpan LongestWayBack = TimeSpan.FromMinutes(2);
    private static readonly string[] Exits =
        [CloseConsole, "No thanks", "PLAY ON", "OK", "Map", "Close", "close", "Back", "Home"];

    private static bool IsOnOpenMap => Scene.Find<MapNodes>() is { Enabled: true, UIHolding: false }
        && Ulvar.Instance is { TopDialog: null, CurrentScreen: not { IsActive: true } };

    private void FindTheMap()
    {
        var limit = game.Played + LongestWayBack;
        while (!IsOnOpenMap || !MapAnswers())
        {
            if (game.Played > limit)
            {
                throw game.Failure("The map can't be reached");
            }

            Do(HeadForMap);
        }
    }

    private bool MapAnswers()
    {
        var camera = game.Map.CameraMoveControl.targetMove;
        var before = camera.Position;
        // The direction is random, so if the camera can't move one way, a later try may turn the
        // other.
        game.TurnWheel(Anywhere(), OneOf(-1, 1));
        game.Step(2);
        return IsOnOpenMap && camera.Position != before;
    }

    private string HeadForMap()
    {
        // The order of Exits is the order of preference. One time in eight a found exit is passed
        // over, so that one that leads nowhere can't hold the monkey for good.
        if (Exits.Select(game.FindControl).FirstOrDefault(exit => exit is not null) is { } control && random.Next(8) > 0)
        {
            game.Click(control.Owner);
            return PathOf(control.Owner);
        }

        // A round is left by losing it, and one that waits for a tap must get it first.
        return IsInRound && !Gameplay.instance!.IsRunning && random.Next(2) == 0
            ? PlayFor(seconds: 0.2f)
            : OneOf<Func<string>>(PressEscape, PressEscape, PressEscape, ClickControl)();
    }

    private string PressEscape()
    {
        game.Press(Key.Escape);
        return nameof(Key.Escape);
    }
}
