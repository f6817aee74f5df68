/*
 * Lays out a sample of the interface kit on one canvas and takes a single picture of it, with no
 * managers' views involved. The widgets are built inside a template's callback, which hangs them
 * under the object it is given, and Instantiate puts the result on screen. Nothing is clicked, so
 * the buttons get null for their actions.
 */
using Brightfall.Game.Views;
namespace Brightfall.Playtest;
internal sealed class KitLeg : ITourLeg
{
    public void Walk(Tour tour)
    {
        using var game = GameRig.StartEmpty();
        new Template("x", o => {
        var root = Widgets.Canvas("x", 0, o);
        root.Sky(); root.Dimmer();
        root.Pill("crown", At.TopLeft(40, 40, 230, 88)); root.IconButton("info", At.TopRight(40,40,88,88), null);
        var card = root.Panel(920, 1320);
        card.Cover(At.Top(-130,260,260), true);
        // Longer than the card is wide, to show how a title copes with text that does not fit.
        card.Title(160, "Ode to Joy and a very long title that will not fit at all");
        // Mixes an umlaut with colour and size tags, so that one line tries both the font and the
        // markup.
        card.Subtitle(260, "Für <color=#FFE38F>Ludwig</color> <size=60>van</size>");
        // Two stars are switched on and the rest stay as the row made them, so both looks can be
        // compared.
        var s = card.StarRow(360); s[0].SetActive(true); s[1].SetActive(true);
        card.Text("1284", At.Row(620,180), Theme.Display);
        card.PrimaryButton("Play again", 850, null);
        var row = card.Group("r", At.Row(1010,132,80));
        // Columns 0 and 1 of 2 share the row, one button with an icon and one without.
        row.SecondaryButton("Map", At.Column(0,2,30), null, "icons/map"); row.SecondaryButton("Details", At.Column(1,2,30), null);
        card.TextButton("Watch a video: +5", At.Row(1190,88,80), null, Theme.AquaText, "badges/diamond");
        card.CloseButton(null);
        // A fill of 0.7 leaves a gap in the ring, which shows where the clockwise fill stops.
        var i = root.Picture("effects/ring", At.Bottom(40,200,200), Theme.GoldText); i.FillMode=FillMode.Clockwise; i.FillAmount=0.7f;
        root.Group("t", At.BottomLeft(0,0,336,280)).Add(new Image{Sprite=Widgets.Art("tiles/short"), Border=new Insets(120)});
        }).Instantiate();
        tour.Shoot(game, "kit");
    }
}
