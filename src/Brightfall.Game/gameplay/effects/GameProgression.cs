/*
 * Lays out the progress bar and turns finished tiles into its filled share. InitProgressBar places
 * the markers and fills percentSegments, which OnProgressChange needs. Each step then raises
 * totalRemovedTiles, and its place between the tile counts of the last and the next marker gives
 * the share that updateProgress animates to. The current star count, raised by ShowStarChange,
 * selects the segment.
 */
namespace Brightfall.Game;

/// <summary>The bar that fills, tile by tile, from one star or crown to the next.</summary>
public sealed partial class GameProgression : Component
{
    public const int DepthBehindPanels = 2;
    public const int DepthAbovePanels = 20;

    private const int StarCount = 3;
    private const int MarkerCount = 6;

    /// <summary>The tile counts of the three stars and the three crowns, then one that is never reached.</summary>
    public readonly int[] starRecords = new int[MarkerCount + 1];

    public SceneObject progressObj = null!;
    public Camera TargetCamera = null!;

    /// <summary>Its horizontal scale is the filled share.</summary>
    public WorldSprite FillProgress = null!;
    public WorldSprite BackgroundProgress = null!;
    public List<WorldSprite> StarPoints = [];
    public SceneObject HeadProgressEffect = null!;
    public SceneObject TrailProgressEffect = null!;
    public Sprite? NormalStar;
    public Sprite? ActiveStar;
    public Sprite? NormalCrown;
    public Sprite? ActiveCrown;
    public List<ObjectPositionInfo> FixPositonObjects = [];

    private readonly List<float> percentSegments = [];
    /// <summary>
    /// From 0 to MarkerCount. It is also the index of the next marker to win in StarPoints and
    /// starRecords.
    /// </summary>
    private int currentStar;

    /// <summary>One step for each finished tile, and one for each star or crown.</summary>
    private int totalRemovedTiles;

    public void InitProgressBar()
    {
        ShowProgressBar(false);
        HideReachEffects();
        HideRemainEffects();

        // The cast avoids a whole-number division. At 1080 by 1920 with a half height of 5, the
        // view is 0.5625 * 10 = 5.625 wide.
        float viewWidth = (float)Screen.Width / Screen.Height * TargetCamera.HalfHeight * 2;
        effectCoinCombo.SetupPos(viewWidth, 0);
        effectCoinStar.SetupPos(viewWidth, 0);

        float fillWidth = viewWidth - 1.25f;
        var start = new Vector3(-fillWidth / 2 + 0.125f, 0, 0);
        BackgroundProgress.Size = BackgroundProgress.Size with { X = viewWidth - 1 };
        FillProgress.Size = FillProgress.Size with { X = fillWidth };
        FillProgress.Owner.LocalPosition = HeadProgressEffect.LocalPosition = start;
        FillProgress.Owner.LocalScale = new Vector3(0, 1, 1);
        TrailProgressEffect.LocalPosition = new Vector3(fillWidth, 0, 0);

        percentSegments.Clear();
        for (int i = 0; i < StarPoints.Count; i++)
        {
            // With six markers the shares are 1/6, 2/6 and so on up to 1, so the last marker sits
            // at the end of the bar.
            percentSegments.Add((i + 1f) / StarPoints.Count);
            StarPoints[i].Sprite = i < StarCount ? NormalStar : NormalCrown;
            StarPoints[i].Owner.LocalPosition = start + new Vector3(fillWidth * percentSegments[i], 0.07f, 0);
        }

        MakeRoomForNotch();
    }

    public void ShowProgressBar(bool v) => progressObj.SetActive(v);

    public void onGameSetUp() => ShowProgressBar(true);

    public void onGameStart(int currentLoop) => ShowProgressBar(true);

    public void checkAndShowStarCrownBar() => ShowProgressBar(true);

    public void onEndGame() => ShowProgressBar(false);

    public void MoveCameraDepthOn() => TargetCamera.Depth = DepthAbovePanels;

    public void BackCameraDepth() => TargetCamera.Depth = DepthBehindPanels;

    public void MakeProgress() => OnProgressChange();

    public void OnProgressChange()
    {
        // Past the last marker there is no further segment, and percentSegments would be read
        // beyond its end.
        if (currentStar >= MarkerCount)
        {
            return;
        }

        totalRemovedTiles++;
        var (tilesBefore, from) = currentStar == 0 ? (0, 0) : (starRecords[currentStar - 1], percentSegments[currentStar - 1]);
        // With records of 10 and 30, one star and 20 steps, the part is 10 / 20 = 0.5, and the bar
        // stands halfway between 1/6 and 2/6, at 0.25.
        int span = starRecords[currentStar] - tilesBefore;
        // An empty span counts as filled, which avoids dividing by zero. The clamp holds the bar
        // at the next marker until currentStar rises.
        float part = span == 0 ? 1 : Math.Clamp((float)(totalRemovedTiles - tilesBefore) / span, 0, 1);
        updateProgress(float.Lerp(from, percentSegments[currentStar], part));
    }

    public void updateProgress(float value)
    {
        // Stops the previous step's tween, which would otherwise pull the same scale towards an
        // older value.
        Tween.KillAll(FillProgress.Owner);
        FillProgress.Owner.ScaleTo(new Vector3(value, 1, 1), 0.1f);
    }

    protected override void OnStart() => InitProgressBar();

    private void MakeRoomForNotch()
    {
        bool hasNotch = NotchScreenUtils.IsNotchScreen(NotchScreenOrientaton.Portrait);
        if (hasNotch)
        {
            Owner.LocalPosition -= new Vector3(0, 0.8f, 0);
        }

        foreach (var (target, deltaChange, deltaChangeForNotch) in FixPositonObjects)
        {
            // The offsets are added to the present positions, so running this again would shift
            // the objects once more.
            target.LocalPosition += hasNotch ? deltaChangeForNotch : deltaChange;
        }
    }

    /// <summary>An object that is moved once at the start, by an offset that depends on the screen.</summary>
    public sealed record ObjectPositionInfo(SceneObject Target, Vector3 DeltaChange, Vector3 DeltaChangeForNotch);
}
