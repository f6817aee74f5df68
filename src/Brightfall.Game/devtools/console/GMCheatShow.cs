namespace Pyne.GMConsole;

/// <summary>Brings up the console after a quick run of taps on its object's collider.</summary>
public sealed class GMCheatShow : Component
{
    public const int TargetLayer = 5;

    public int numTapCheatGM = 15;

    /// <summary>Seconds without a tap after which the count is lost.</summary>
    public float timeOutClick = 0.5f;
    public bool useLayerMask = true;

    private float timeRunCheat;
    private int curNumTap;

    public void CheckCLick()
    {
        // The target stands on a canvas, where world positions are the screen's.
        var hit = BoxCollider.AtPoint(Pointer.Position, useLayerMask ? 1 << TargetLayer : BoxCollider.AllLayers);
        if (hit?.Owner != Owner)
        {
            return;
        }

        Log.Info("clicked");
        timeRunCheat = timeOutClick;
        if (++curNumTap >= numTapCheatGM)
        {
            CheatShowGM();
        }
    }

    public void CheatShowGM() => GameManager.Instance.GMCommand?.SetActive(true);

    protected override void OnUpdate()
    {
        if (timeRunCheat > 0 && (timeRunCheat -= Clock.Delta) <= 0)
        {
            curNumTap = 0;
        }
    }
}
