/*
 * Checks the screen that offers a new player a first song. Start puts the player on the map,
 * ShowScreen raises the screen over it, and Play either begins the configured song or reports that
 * it is missing.
 */
namespace Brightfall.Game.Tests;

public sealed class FirstUseTests : DailyLoopTest
{
    [Fact]
    public void ItNamesTheFirstSongAndStartsIt()
    {
        // Song 2 is Ode to Joy, as the event below confirms, and 25 must appear in the offer's
        // text.
        Start(profile: null, config => (config.idsongfirst, config.extraDiamondReward) = (2, 25));
        Ulvar.Instance.ShowScreen<UIFirstUse>();
        Game.RunUntil(() => Game.Shows("25 free diamonds everyday"));

        Game.Click("Play");
        new ScriptedPlayer(Game).Start().PlayTiles(1);

        Assert.False(Game.Shows("Your first song"));
        Assert.Equal(["song_name=Ode to Joy, instrument=Piano"], Sent("Song_click"));
        // The onboarding event has to come before the click.
        Assert.Equal(["FN_Start_Onboarding", "FN_Song_Click_Tutorial"], Game.EventNames("FN_").Take(2));
    }

    [Fact]
    public void WithoutAFirstSongItSaysSoAndPlaysNothing()
    {
        Start();
        // No song has this number, so Play shows the error and the scene stays the map.
        Hub.GameConfigs.idsongfirst = 999;
        Ulvar.Instance.ShowScreen<UIFirstUse>();

        Game.Click("Play");
        Game.Run(1);

        Assert.True(Game.Shows("Error! missing first song data"));
        Assert.Equal(SceneName.MAP, Scene.CurrentName);
    }
}
