/*
 * Builds three forms of the offer to go on after a lost round. BuildCard and BuildOpen both start
 * in Offer, which makes an inactive full-size root with a ContinuePanel, then hang the heading,
 * the countdown and the buttons below it and fill the panel's fields on the way. BuildDialog
 * instead fills the fields of a popup that its caller brings along. The three share Dial for the
 * countdown ring and PriceButton for the diamond choice.
 */
namespace Brightfall.Game.Views;

/// <summary>The offer to go on after a lost round. The top of the screen is left to the star bar.</summary>
internal static class ContinueView
{
    private const string Heading = "Keep playing?";
    private const string Video = "Watch a video";

    /// <summary>The older layout: everything on one card.</summary>
    public static ContinuePanel BuildCard(SceneObject parent, MainGameSceneController controller)
    {
        var panel = Offer(parent, "Continue card", controller);
        var card = panel.Owner.Panel(width: 860, height: 1010, y: -210).EaseIn();
        card.Title(top: 56, Heading);
        CountDown(card, At.Top(190, 300, 300), panel, Theme.Display);
        card.PrimaryButton(Video, At.Row(550, Theme.ButtonHeight, margin: 80), controller.OnWatchAdsContinueClick, "icons/video");
        panel.lb_numDiamond = card.PriceButton(At.Row(714, Theme.ButtonHeight, margin: 80), controller.ContinueGameDiamondBuy);
        card.TextButton("No thanks", At.Top(884, 400, Theme.ControlHeight), controller.DeclineContinue);
        return panel;
    }

    /// <summary>The newer layout: a large dial over the field, and the two choices side by side.</summary>
    public static ContinuePanel BuildOpen(SceneObject parent, MainGameSceneController controller)
    {
        var panel = Offer(parent, "Continue open", controller);
        // A new shape would come after the balance that Offer has already added. Index 1 moves it
        // forward among the root's children, so it dims what is behind the offer and not the
        // balance.
        panel.Owner.Shape(At.Fill(), Theme.Dim.WithAlpha(0.6f)).Owner.SiblingIndex = 1;
        var content = panel.Owner.Group("Content", At.Center(1000, 1060, y: -260)).EaseIn();
        content.Title(top: 0, Heading);
        // Added after the title, so it is moved to index 0 to lie behind the heading, the dial and
        // the buttons.
        content.Glow(At.Top(0, 800, 800), Theme.Violet.Bottom.WithAlpha(0.55f)).Owner.SiblingIndex = 0;
        CountDown(content, At.Top(160, 480, 480), panel, Theme.Display with { Size = 230 });

        // The group is 1000 wide: the price takes 340 at the right, and the inset of 372 leaves
        // the video button 628, with a gap of 32 between the two.
        var choices = content.Group("Choices", At.Row(top: 730, height: 150, margin: 0));
        choices.PrimaryButton(Video, At.Fill(0, 0, 372, 0), controller.OnWatchAdsContinueClick, "icons/video");
        panel.lb_numDiamond = choices.PriceButton(At.Right(0, 340, 150), controller.ContinueGameDiamondBuy);
        content.TextButton("No thanks", At.Top(930, 400, Theme.ControlHeight), controller.DeclineContinue);
        return panel;
    }

    /// <summary>The same offer as a dialog of the screen manager.</summary>
    public static void BuildDialog(SceneObject root, UIContinuePopup dialog)
    {
        dialog.motionShow = dialog.motionHide = UIMotion.CUSTOM_SCRIPT_ANIMATION;
        root.Add<Button>().Clicked += dialog.OnClickRushTime;

        var card = dialog.PopupAnimation = root.Panel(width: 860, height: 980);
        var title = card.Title(top: 56, Heading);
        // An empty title falls back to the heading, so the card keeps one. The text must not be
        // null, since its length is read.
        title.Owner.Bind<string>(nameof(dialog.Title), text => title.Text = text.Length > 0 ? text : Heading);
        card.Subtitle(top: 150).BindText(nameof(dialog.Content));
        dialog.cooldownImage = Dial(card, At.Top(220, 300, 300));
        var dial = dialog.cooldownImage.Owner;
        dial.Icon("play", At.Fill(90));
        // The spark hangs at the top edge of a group as large as the dial, so turning the group
        // about its middle carries the spark round the rim.
        dialog.FlarePivot = dial.Group("Flare", At.Fill());
        dialog.FlarePivot.Picture("effects/spark", At.Top(-34, 96, 96));

        dialog.ButtonVideoAds = card
            .PrimaryButton(Video, At.Row(580, Theme.ButtonHeight, margin: 80), dialog.OnBtnClickVideoAdsContinue, "icons/video")
            .Owner;
        dialog.DiamondOption = card.Group("Diamond option", At.Row(744, Theme.ButtonHeight, margin: 80));
        var price = dialog.DiamondOption.PriceButton(At.Fill(), dialog.OnBtnClickDiamondsContinue);
        // PriceButton hands back the caption, not the button, so the button is reached through the
        // caption's parent. A change in how the caption is nested would put another object into
        // this field.
        dialog.ButtonDiamondOption = price.BindText(nameof(dialog.DiamondsContinuePrice)).Owner.Parent!;
        dialog.WarningLackDiamondTxt = card.Subtitle(top: 896, "Not enough diamonds");
        dialog.WarningLackDiamondTxt.Alpha = 0;
    }

    /// <summary>
    /// Running out of time ends in the same DeclineContinue as the "No thanks" buttons, while a
    /// click on the root itself calls IncreaseTime. The root is left inactive, so whoever shows the
    /// offer has to activate the panel's owner.
    /// </summary>
    private static ContinuePanel Offer(SceneObject parent, string name, MainGameSceneController controller)
    {
        var root = parent.Group(name, At.Fill());
        var panel = root.Add<ContinuePanel>();
        panel.OnTimeOut += controller.DeclineContinue;
        root.Add<Button>().Clicked += panel.IncreaseTime;
        root.FadingDimmer();
        root.DiamondBalance(At.TopRight(Theme.Margin, Theme.Margin, 250, Theme.ControlHeight));
        root.SetActive(false);
        return panel;
    }

    private static void CountDown(SceneObject parent, Place place, ContinuePanel panel, TextStyle style)
    {
        panel.imgCountDownCircle = Dial(parent, place);
        panel.lb_timeCountDown = panel.imgCountDownCircle.Owner.Text("", At.Fill(), style);
    }

    /// <summary>
    /// Lays two equal pictures on one place and returns the upper, gold one. As its clockwise fill
    /// changes, the part it gives up shows the plain ring beneath, which stays whole.
    /// </summary>
    private static Image Dial(SceneObject parent, Place place)
    {
        parent.Picture("effects/dial", place, Theme.Raised);
        var dial = parent.Picture("effects/dial", place, Theme.GoldText);
        dial.FillMode = FillMode.Clockwise;
        return dial;
    }

    private static Label PriceButton(this SceneObject parent, Place place, Action onClick) =>
        parent.SecondaryButton("", place, onClick, "badges/diamond").Named("Pay diamonds").Caption();
}
