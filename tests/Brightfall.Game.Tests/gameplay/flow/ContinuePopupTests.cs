/*
 * Opens the continue popup by itself and notes each answer in a list, through one callback for a
 * choice and one for declining. Choosing diamonds or a video, or letting the time run out, must
 * give exactly one answer. The tests therefore run on for four seconds, longer than the cool-down
 * of three, before they read the list.
 */
namespace Brightfall.Game.Tests;

public sealed class ContinuePopupTests : FlowTest
{
    private readonly List<string> answers = [];

    [Fact]
    public void DiamondsContinueOnlyWhenTheySuffice()
    {
        // The player owns 20 diamonds, one too few. The refusal leaves the popup open, so the
        // price can be lowered and the same button tried again.
        var popup = Show(price: 21);
        Game.Click("Pay diamonds");
        Assert.True(Game.Shows("Not enough diamonds"));

        popup.DiamondsContinuePrice = 20;
        Game.Click("Pay diamonds");
        Game.Run(4);

        Assert.Equal(["Diamonds"], answers);
        Assert.Equal(0, Profile.Ruby);
    }

    [Fact]
    public void AVideoHoldsTheCoolDownAndMovesANewPlayerOn()
    {
        FirstRun.Phase = TutorialPhase.TapPerfect_Phase1;
        Show(price: 0);
        // A price of 0 takes the diamond button away.
        Assert.Null(Game.FindControl("Pay diamonds"));

        Game.Click("Watch a video");
        Game.WatchVideo();
        Game.Run(4);

        Assert.Equal(["VideoAds"], answers);
        Assert.Equal(TutorialPhase.FirstContinue_Phase1, FirstRun.Phase);
    }

    /// <summary>
    /// Left alone, the popup declines after three seconds. Three presses bring that down to about
    /// half a second, but none of them answers at once.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(3, 0.5)]
    public void TheBackKeyOnlyHurriesItToItsEnd(int presses, double seconds)
    {
        float start = Clock.Time;
        Show(price: 5);
        for (int i = 0; i < presses; i++)
        {
            Game.Press(Key.Escape);
        }

        Assert.Empty(answers);
        Game.RunUntil(() => answers.Count > 0);
        Assert.Equal(seconds, Clock.Time - start, tolerance: 0.15);

        Game.Run(4);
        Assert.Equal(["declined"], answers);
    }

    private UIContinuePopup Show(int price)
    {
        Session.song = ScriptedPlayer.Songs().First();
        Ulvar.Instance.ShowDialog<UIContinuePopup>(
            new UICallback([args => answers.Add($"{args![0]}"), _ => answers.Add("declined")]), price);
        Game.RunUntil(() => Scene.Find<UIContinuePopup>() is { IsActive: true });
        return Scene.Find<UIContinuePopup>()!;
    }
}
