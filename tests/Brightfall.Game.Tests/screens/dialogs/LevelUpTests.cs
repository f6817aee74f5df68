/*
 * Shows the level-up dialog with a list of reached levels and checks what it displays, pays into
 * the profile and leaves behind. Start has to come first, since it brings up the game that Show,
 * Close and Profile work on. The same dialog object serves repeated showings, so a test can hold
 * on to it from one to the next.
 */
namespace Brightfall.Game.Tests;

public sealed class LevelUpTests : DailyLoopTest
{
    [Fact]
    public void SeveralLevelsAreSummedAndAnEmptyListShowsAndPaysNothing()
    {
        Start(profile => profile.Level = 6);
        AnalyticService.Instance.CurrentSongPlacement = "songlist";

        Show<UILevelUpPopup>(new List<int> { 5, 6 });
        Assert.True(Game.Shows("+550") && Game.Shows("+25") && Game.Shows("level 6"));
        Assert.Equal("levelup", AnalyticService.Instance.CurrentSongPlacement);
        Close("Continue");
        Assert.Equal("songlist", AnalyticService.Instance.CurrentSongPlacement);

        AnalyticService.Instance.CurrentSongPlacement = "search";
        var dialog = Show<UILevelUpPopup>(new List<int>());
        Assert.Equal((0, 0), (dialog.CoinBonus, dialog.DiamondBonus));
        Assert.Empty(dialog.contentParent.Children);
        Close("Continue");

        // The profile starts with 10 diamonds, so 35 is 10 + 25 from levels 5 and 6, and the empty
        // showing has added nothing.
        Assert.Equal((550, 35, "search"), (Profile.Coin, Profile.Ruby, AnalyticService.Instance.CurrentSongPlacement));
    }

    [Fact]
    public void TheSongsOfALevelAreListedForThatShowingAloneAndCanBePlayed()
    {
        Start();
        var song = GameManager.Instance.SongData.GetSongUnlockByLevel(2).Single();
        var dialog = Show<UILevelUpPopup>(new List<int> { 2 });
        Close("Continue");
        // The second showing must clear the row of the first, or Assert.Single would find two.
        Show<UILevelUpPopup>(new List<int> { 2 });
        Assert.Equal(song.name, Assert.Single(dialog.contentParent.Children).GetInChildren<Label>()?.Text);

        Game.Click("Play");
        Game.RunUntilScene(SceneName.MAIN_GAME);
        Assert.Same(song, GameManager.Instance.SessionData.song);
        Assert.False(Ulvar.Instance.IsShowingDialog<UILevelUpPopup>());
    }

    [Fact]
    public void CopiesOfATemplateThatIsNoSongRowAreNotKept()
    {
        Start();
        // This showing only serves to get hold of the dialog, so that its row template can be
        // swapped before level 2 needs a row.
        var dialog = Show<UILevelUpPopup>(new List<int> { 3 });
        Close("Continue");
        dialog.SongItemPrefab = new Template("Blank", _ => { });

        Show<UILevelUpPopup>(new List<int> { 2 });

        Assert.True(Game.HasLogged("Wrong Module"));
        Assert.Empty(dialog.contentParent.Children);
    }
}
