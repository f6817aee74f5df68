/*
 * Takes one running game through the profile dialog, the leaderboard and its card, and the home
 * card, with a shot at each stop. State builds up along the way, so order matters: the shots
 * without other players must come before AddOthers, which writes its rows straight into the shared
 * OnlineService.
 */
using Brightfall.Game.Views;

namespace Brightfall.Playtest;

/// <summary>The profile, the leaderboard and its cards: for a guest, for a player alone, and among many others.</summary>
internal sealed class SocialLeg : ITourLeg
{
    private static readonly string[] Names =
        ["Ada", "Wolfgang Theophilus Chrysostom of Somewhere Far Away", "Zoë", "Bo", "Mirabel", "Jürgen", "Kit", "Noor"];

    public void Walk(Tour tour)
    {
        using var game = GameRig.StartManagers(new PlayerSetup { Profile = SomeDaysIn });
        game.OpenSongList();
        ShootDialog<UIUserProfile>(tour, game, "profile-guest");
        ShootDialog<UILeaderBoard>(tour, game, "leaderboard-empty");
        var card = game.ScrollToLeaderboardCard();
        tour.Shoot(game, "leaderboard-card-prompt");
        // Switched on by hand, so the waiting look is shot without a click having led to it.
        card.WaitingPhase.SetActive(true);
        tour.Shoot(game, "leaderboard-card-waiting");
        game.Click("Leaderboard");
        tour.Shoot(game, "leaderboard-card");
        ShootDialog<UILeaderBoard>(tour, game, "leaderboard-alone");

        AddOthers(OnlineService.Instance);
        game.Click("Leaderboard");
        tour.Shoot(game, "leaderboard-friends", settle: 1.5f);
        game.Click("Global");
        tour.Shoot(game, "leaderboard-global");
        game.Click("close");

        PlayerDataService.Instance.GetPlayerData().FacebookName = Names[1];
        ShootDialog<UIUserProfile>(tour, game, "profile-long-name");

        var home = Widgets.Canvas("Home", Depths.LoadingIndicator);
        home.Sky();
        home.HomeCard(At.Center(1000, LeaderboardCards.Height));
        tour.Shoot(game, "home-card");
    }

    private static void ShootDialog<T>(Tour tour, GameRig game, string name)
        where T : UlvarDialog
    {
        Ulvar.Instance.ShowDialog<T>();
        tour.Shoot(game, name, settle: 1.5f);
        // Closing and then running half a second keeps this dialog out of the next step's way.
        game.Click("close");
        game.Run(0.5f);
    }

    private static void SomeDaysIn(PlayerDataModel profile)
    {
        (profile.Level, profile.Exp) = (4, 24);
        profile.SongData[1] = new PlayerSongModel(id: 1, crown: 2, star: 3, score: 1284);
        profile.SongData[2] = new PlayerSongModel(id: 2, crown: 0, star: 3, score: 640);
    }

    private static void AddOthers(OnlineService online)
    {
        // Crowns run 21, 12, then 1 for the other six, so those tie on crowns while their stars
        // still fall by 3 a row, from 34 to 19.
        var friends = Names.Select((name, index) => new OnePlayerRankingData
        {
            id = name,
            name = name,
            level = 12 - index,
            totalCrown = index < 2 ? 21 - 9 * index : 1,
            totalStar = 40 - 3 * index,
        });
        // Entries already in the list are kept and sorted in with the new ones.
        online.GetListFriend = [.. online.GetListFriend.Concat(friends).Order(new OnePlayerRankingComparerRank())];
        // The eight names repeat, starting from "Bo" and wrapping to "Ada" at index 5. Integer
        // division gives two rows to each level, from 60 down to 11.
        var players = Enumerable.Range(0, 100).Select(index => new GlobalRankingPlayer
        {
            user_name = Names[(index + 3) % Names.Length],
            level = 60 - index / 2,
            total_crown = 320 - 3 * index,
        });
        // The player's index lies far beyond the 100 rows supplied.
        online.GetGlobalRankingData = new GlobalRankingData { data = [.. players], index_me = 12408 };
        online.IsNeedLoadFriendData = online.IsNeedLoadGlobalData = false;
    }
}
