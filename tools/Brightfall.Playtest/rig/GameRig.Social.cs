namespace Brightfall.Playtest;

// Getting to the leaderboard.
public sealed partial class GameRig
{
    /// <summary>Turns the wheel over the song list until its leaderboard card stands still within reach.</summary>
    public LeaderboardModule ScrollToLeaderboardCard()
    {
        for (int turns = 0; turns < 40; turns++)
        {
            if (FindControl("Leaderboard") is { } card && card.Owner.Rect.WorldBounds.Center.Y > Screen.Height * 0.3f)
            {
                return card.Owner.Parent!.Require<LeaderboardModule>();
            }

            TurnWheel(Screen.Size / 2, -3);
            Run(0.6f);
        }

        throw Failure("The song list has no leaderboard card");
    }
}
