/*
 * Builds the views of a HouseAdCard and wires them to it: two banner strips, and a modal card with
 * a countdown, a progress bar and two notes. Presses go back to the component's Click and Close,
 * and it moves the bar through showProgress. The strips have a canvas of their own, so they can
 * show while the card is hidden. Strips and card all start inactive.
 */
namespace Brightfall.Game.Views;

/// <summary>The card that stands in for an ad, and the strips that stand in for banners.</summary>
internal static class HouseAdView
{
    private const float BarWidth = 700;
    private const float BarHeight = 28;

    public static void Build(SceneObject parent)
    {
        var ad = parent.Add<HouseAdCard>();

        var banners = Widgets.Canvas("House banners", Depths.Ads, parent);
        ad.topBanner = Banner(banners, At.Top(0, 1000, 150), ad.Click);
        ad.bottomBanner = Banner(banners, At.Bottom(0, 1000, 150), ad.Click);

        ad.card = Widgets.Canvas("House ad", Depths.Ads, parent, modal: true);
        ad.card.Dimmer().Fill = Theme.Night.WithAlpha(0.9f);

        var card = ad.card.Panel(width: 920, height: 1120);
        card.Add(new PopIn { From = 0.85f });
        card.Glow(At.Top(-20, 480, 480), Theme.Violet.Bottom.WithAlpha(0.6f));
        card.BareButton("Advert", At.Top(90, 260, 260), ad.Click).Owner.Badge("video", At.Fill());
        card.Title(top: 380, "Ad break");
        card.Paragraph("This card stands in for an ad.", At.Row(top: 490, height: 60, margin: 60), Theme.QuietText);

        ad.countDown = card.Text("", At.Row(top: 590, height: 190), Theme.Display, Theme.GoldText);
        var bar = card.Shape(At.Top(810, BarWidth, BarHeight), Theme.Raised, Box.Round).Owner;
        var fill = bar.Shape(At.Left(0, BarHeight, BarHeight), Theme.Gold, Box.Round).Owner;
        // The fill is never narrower than it is high, which keeps its ends round: a share of 0
        // gives 28, a half gives 364 and 1 gives 700. The share is expected to run from 0 to 1.
        ad.showProgress = share => At.Left(0, float.Lerp(BarHeight, BarWidth, share), BarHeight).Apply(fill);

        // Both notes take this same place, so they would overlap if they were active together.
        var note = At.Row(top: 890, height: 130, margin: 90);
        ad.rewardNote = card.Paragraph("Stay to the end to get your reward.\nClosing early gives nothing.", note).Owner;
        ad.interstitialNote = card.Paragraph("The game goes on in a moment.", note).Owner;
        card.CloseButton(ad.Close);
        ad.card.SetActive(false);
    }

    private static SceneObject Banner(SceneObject canvas, Place place, Action onClick)
    {
        var strip = canvas.BareButton("Banner", place, onClick).Owner;
        // The inset panel must let presses through to the button that it covers.
        strip.Panel(At.Fill(10)).Require<Box>().BlocksPointer = false;
        strip.Caption("This strip stands in for an ad.", Theme.Body, Theme.QuietText, "badges/video");
        strip.SetActive(false);
        return strip;
    }
}
