/*
 * Draws the sFPS and color that FrameRateBox measures, centred in its window; with updateColor
 * off, the text stays in Skin.Ink.
 */
namespace Velbrook.Utils;

/// <summary>Shows the frame rate and nothing else.</summary>
public sealed class FpsDisplay : FrameRateBox
{
    public bool updateColor = true;

    protected override void OnGui(Gui gui)
    {
        if (render)
        {
            DrawBox(gui, box => box.Label(
                new GuiRect(0, 0, box.Width, box.Height), $"{sFPS} FPS", updateColor ? color : Skin.Ink, TextAlign.Center));
        }
    }
}
