namespace Brightfall.Game.Tests;

public sealed class BootTests
{
    [Fact]
    public void AFreshStartReachesTheFirstRoundAndASecondTheMapWithoutASocket()
    {
        using var game = GameRig.Start();
        game.IsNetworkUp = false;
        game.FinishBooting();

        var hub = GameManager.Instance;
        Assert.Equal(SceneName.MAIN_GAME, Scene.CurrentName);
        Assert.Equal(hub.GameConfigs.idsongfirst, hub.SessionData.song.ID);
        Assert.Equal((640, 1136), (Screen.Width, Screen.Height));
        Assert.All<System.Collections.IEnumerable?>(
            [hub.Config_Level_Reward, hub.DailyPopup, hub.DailyReward, hub.ChartRanking?.data, hub.SongTab?.tabs],
            table => Assert.NotEmpty(table!));

        FirstRun.Phase = TutorialPhase.TapPerfect_Phase1;
        game.Restart();
        game.FinishBooting();

        Assert.Equal(SceneName.MAP, Scene.CurrentName);
        Assert.Equal(TutorialPhase.AfterFirstSong_Phase2, FirstRun.Phase);
        Assert.False(game.UsedRealHttp);
    }
}
