using System.Globalization;

namespace Velbrook.Utils;

/// <summary>Measures the frame rate for a small window that can be dragged about.</summary>
public abstract class FrameRateBox : GuiComponent
{
    /// <summary>Nothing is drawn without it.</summary>
    public bool render;
    public GuiRect startRect = new(80, 40, 75, 50);
    public bool allowDrag = true;

    /// <summary>Seconds between two readings.</summary>
    public float frequency = 0.5f;
    public int nbDecimal = 1;

    private float accum;
    private int frames;

    protected Color color { get; private set; } = Color.White;

    protected string sFPS { get; private set; } = "";

    protected override void OnStart() => StartRoutine(TakeReadings());

    protected override void OnUpdate()
    {
        // The frame that ends a pause has no length.
        if (Clock.RealDelta > 0)
        {
            accum += 1 / Clock.RealDelta;
            frames++;
        }
    }

    protected void DrawBox(Gui gui, Action<Gui> content) => startRect = gui.Window(startRect, "", content, allowDrag);

    private IEnumerator<Wait> TakeReadings()
    {
        while (true)
        {
            float fps = accum / frames;
            sFPS = fps.ToString($"F{Math.Clamp(nbDecimal, 0, 10)}", CultureInfo.InvariantCulture);
            color = fps >= 30 ? Skin.Good : fps <= 10 ? Skin.Warning : Skin.Error;
            (accum, frames) = (0, 0);
            yield return Wait.RealSeconds(frequency);
        }
    }
}
