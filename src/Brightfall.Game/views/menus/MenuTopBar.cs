/*
 * Builds two rows above the layouts: the balances at 32 and the player's own things at 136. The
 * texts follow members of UIMainMenu by name, and the buttons call the menu, except the free
 * diamonds, which have their own component.
 */
namespace Brightfall.Game.Views;

/// <summary>What stands above the song list: the way back, the player's level, and all that the player owns.</summary>
internal static class MenuTopBar
{
    /// <summary>
    /// MainMenuView starts its layouts at this height, so a taller bar moves them down too.
    /// </summary>
    public const float Height = 240;

    private const float Size = Theme.ControlHeight;

    public static void Build(SceneObject parent, UIMainMenu menu)
    {
        var upper = parent.Group("Balances", At.Row(top: 32, Size));
        upper.IconButton("back", At.Left(0, Size, Size), menu.OnMapButtonClicked).Named("Map");
        upper.Text("", At.TopLeft(112, 0, 340, 54), Theme.Body.Left()).BindText(nameof(menu.LevelValue), "Level {0}");
        upper.ProgressBar(At.BottomLeft(112, 8, 340, 18)).BindValue(nameof(menu.ExpPercentValue));
        // The diamonds take the last 240 pixels, so an inset of 256 leaves 16 between the two
        // pills.
        upper.Pill("coin", At.Right(256, 260, Size)).BindText(nameof(menu.GoldValue));
        upper.Pill("diamond", At.Right(0, 240, Size)).BindText(nameof(menu.DiamondValue));

        var lower = parent.Group("Player", At.Row(top: 136, Size));
        var profile = lower.SecondaryButton("", At.Left(0, 270, Size), menu.OnUserProfileButtonClicked)
            .Named("Profile").Owner;
        menu.AvatarImg = profile.Cover(At.Left(0, Size, Size), disc: true, "badges/avatar");
        profile.Text("Profile", At.Fill(Size, 0, 20, 0), Theme.Body);

        var lives = lower.Group("Lives", At.Left(290, 200, Size));
        lives.Caption("", Theme.Body, Theme.Rose.Top, "icons/heart").BindText(nameof(menu.LiveValue));
        lower.Picture(null, At.Left(520, 64, 64), Theme.QuietText).BindPicture(nameof(menu.InstrumentImageValue));

        // Made ahead of the button because the button's click handler is a method of this object.
        // The same instance is then added to the button's owner.
        var video = new FreeDiamondsItem();
        var free = lower.SecondaryButton("", At.Right(0, 340, Size), video.OnClickFreeDiamondsTopBar, "badges/diamonds");
        free.Named("Free diamonds").Caption().BindText(nameof(menu.CountFreeDiamondValue), "Free {0}");
        free.Owner.Add<ItemFreeModule>();
        free.Owner.Add(video);
    }
}
