/*
 * Checks what lies over the map: panels and dialogs must keep input from it and release it when
 * closed, and a floating button must remember its place. The first test sends the same drag and
 * click around each overlay in turn; the second compares the button's position across restarts.
 */
namespace Brightfall.Game.Tests;

public sealed class OverlayTests : DailyLoopTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryPanelAndDialogShieldsTheMapAndGivesItBack(bool byEscape)
    {
        Start();
        // Scrolled to once, before the first overlay. A drag that got through would move the map
        // away from this node.
        var node = Game.ScrollToNode(Map.GetNodeData(NeedsOneStar)!.DataIndex);
        (Action Open, string Leave)[] overlays =
        [
            (() => Game.Click("Quests"), "close"),
            (() => Game.Click("Map bars/Pets"), "close"),
            (() => Game.Click(RewardButton), "close"),
            (() => Game.Click(QuestButton), "close"),
            (() => Show<UIRatingPopup>(), "close"),
            (() => Show<UIShopPopup>(), "close"),
            (() => Show<UILevelUpPopup>(new List<int> { 2 }), "Continue"),
        ];
        foreach (var (open, leave) in overlays)
        {
            open();
            Game.Run(0.6f);
            float height = CameraHeight;
            // Close to the left edge and from 70 to 30 percent of the height, a drag that would
            // scroll an open map.
            Game.Drag(Screen.Size * new Vector2(0.01f, 0.7f), Screen.Size * new Vector2(0.01f, 0.3f));
            Assert.Equal(height, CameraHeight);

            if (byEscape)
            {
                Game.Press(Key.Escape);
            }
            else
            {
                Game.Click(leave);
            }

            Game.Run(0.6f);
            // The node answers with a message that has an OK button, which shows that clicks reach
            // the map again. Dismissing it clears the way for the next overlay.
            Game.Click(node);
            Game.Click("OK");
        }
    }

    [Fact]
    public void AFloatingButtonComesBackWhereItWasLeftButNeverOffTheScreen()
    {
        Start();
        var home = Place();
        Game.Drag(home, Screen.Size / 2, frames: 30);
        var left = Place();
        Assert.InRange(Vector2.Distance(left, Screen.Size / 2), 0, 40);

        Restart();
        Assert.InRange(Vector2.Distance(left, Place()), 0, 0.1);

        // A position far off the screen and a text that is no position both send the button back
        // to its first place.
        foreach (string stored in (string[])["9000:9000:0", "here"])
        {
            Preferences.SetString("PREF_POS_SimpleDailyReward", stored);
            Restart();
            Assert.InRange(Vector2.Distance(home, Place()), 0, 0.1);
        }

        // Looks the button up anew on each call, as a restart builds a new one.
        static Vector2 Place() => Scene.Find<SimpleDailyReward>()!.Owner.Rect.WorldBounds.Center;
    }
}
