namespace Brightfall.Game.Views;

/// <summary>The dialogs of the leaderboard and the profile, and what they have in common with the cards.</summary>
internal static class SocialViews
{
    public static void Register()
    {
        ManagedViews.AddDialog<UILeaderBoard>(LeaderboardView.Build);
        ManagedViews.AddDialog<UIUserProfile>(ProfileView.Build);
    }

    public static Image Avatar(this SceneObject parent, Place place) => parent.Cover(place, disc: true, "badges/avatar");

    /// <summary>For a player's name, in which nothing may pass for markup.</summary>
    public static TextStyle Literal(this TextStyle style) => style with { Markup = false };
}
