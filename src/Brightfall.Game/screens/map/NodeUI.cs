/*
 * Turns a node's data into what its template shows: state picture, stars or crowns, name, round
 * and rope. Set transform first, then call Init, which finds the parts once, and then UpdateUI,
 * which redraws them from myData. To reuse the view, myData is swapped and UpdateUI called again,
 * without a new Init. Parts that the template lacks stay null and are skipped. Scaling is separate
 * and follows the camera's distance.
 */
namespace Brightfall.Game;

/// <summary>Draws a node of the map on a copy of a node template, whose parts it finds by their paths.</summary>
public class NodeUI
{
    private const int SlotsPerKind = 3;
    private const float FarScale = 0.6f;
    private const float FarDistance = 6;

    public SceneObject transform = null!;
    public MapNodeData myData = null!;
    public int curActiveRound;

    private protected SceneObject? states;
    /// <summary>
    /// NodeUI2 puts another group here after the base Init, which works because nothing reads it
    /// before UpdateUI.
    /// </summary>
    private protected NodeMarkers markers = null!;
    private protected Label? lbRound;
    private protected SceneObject? rope;

    private SceneObject? diamond_free;
    private SceneObject? leftStars;
    private SceneObject? rightStars;
    private List<SceneObject> leftStarOnList = [];
    private List<SceneObject> rightStarOnList = [];
    private Label? lbRoundNameLeft;
    private Label? lbRoundNameRight;

    private protected virtual bool RightRowRunsBackwards => true;

    public virtual void Init(MapNodeData data, int curActiveRound)
    {
        (myData, this.curActiveRound) = (data, curActiveRound);
        states = transform.Find("states");
        markers = new NodeMarkers(states);
        diamond_free = states?.Find("diamond_free");
        leftStars = transform.Find("leftStars");
        rightStars = transform.Find("rightStars");
        // Slots 0 to 5 are listed as 2, 1, 0, 5, 4, 3, so each kind lights up from its third slot.
        leftStarOnList = LitImages(leftStars, backwards: true);
        rightStarOnList = LitImages(rightStars, RightRowRunsBackwards);
        lbRoundNameLeft = transform.Find("left_lb_round_name")?.Get<Label>();
        lbRoundNameRight = transform.Find("right_lb_round_name")?.Get<Label>();
        lbRound = states?.Find("lb_round")?.Get<Label>();
        rope = transform.Find("rope");
    }

    public virtual void UpdateUI()
    {
        UpdateRope();
        markers.Show(myData.State);
        diamond_free?.SetActive(myData.State == NodeState.VIDEO_DIAMOND);
        leftStars?.SetActive(myData.IsPlayable && myData.IsOnLeft);
        rightStars?.SetActive(myData.IsPlayable && !myData.IsOnLeft);
        LightStars(leftStarOnList);
        LightStars(rightStarOnList);
        // The name goes on the side away from the stars: a node on the left shows its stars in the
        // left row and its name on the right label.
        ShowName(lbRoundNameLeft, !myData.IsOnLeft);
        ShowName(lbRoundNameRight, myData.IsOnLeft);
        lbRound?.Text = Numbers.Format(myData.Round);
        lbRound?.Owner.SetActive(myData.IsPlayable);
    }

    /// <summary>The node shrinks as it leaves the camera; its rope keeps its size, to reach the next.</summary>
    public virtual void UpdateScaleByCameraDistance(float distance)
    {
        // The scale is 1 at distance 0, 0.8 at 3 and 0.6 from 6 on, where the clamp stops the
        // shrinking.
        float scale = float.Lerp(1, FarScale, Math.Clamp(distance / FarDistance, 0, 1));
        // The rope's size is multiplied by its parent's scale, so dividing by that keeps the
        // product at 0.9: at 0.8 the rope gets 1.125.
        float ropeScale = FarScale / scale * 1.5f;
        transform.LocalScale = new Vector3(scale);
        rope?.LocalScale = new Vector3(myData.IsOnLeft ? ropeScale : -ropeScale, ropeScale, 1);
    }

    public virtual NodeState OnNodeCLick()
    {
        if (myData.IsPlayable)
        {
            Log.Info($"user play round {myData.DataIndex}");
        }
        else if (myData.State == NodeState.LOCKED)
        {
            Log.Info($"this round is locked {myData.DataIndex}");
        }

        return myData.State;
    }

    private protected virtual void UpdateRope()
    {
        rope?.SetActive(!myData.IsLastNode);
        rope?.LocalRotation = myData.IsOnLeft ? -45 : 45;
    }

    // A row has three slots for stars and three for crowns, each with its lit image as first child.
    private static List<SceneObject> LitImages(SceneObject? row, bool backwards) =>
    [
        .. (row?.Children ?? [])
            .Select(slot => slot.Children[0])
            .Chunk(SlotsPerKind)
            .SelectMany(kind => backwards ? Enumerable.Reverse(kind) : kind),
    ];

    private static string Count(int number, string thing) => number == 1 ? $"1 {thing}" : $"{number} {thing}s";

    private void LightStars(List<SceneObject> images)
    {
        // Crowns take the place of stars. With none, list positions 0 to 2 are shown and NumStars
        // of them lit; with two crowns, first is 3, so 3 to 5 are shown and 3 and 4 lit.
        var (first, won) = myData.NumCrowns < 1 ? (0, myData.NumStars) : (SlotsPerKind, myData.NumCrowns);
        for (int i = 0; i < images.Count; i++)
        {
            bool shown = i >= first && i < first + SlotsPerKind;
            // The parent is the slot, which stays visible when its lit image is off.
            images[i].Parent!.SetActive(shown);
            images[i].SetActive(shown && i - first < won);
        }
    }

    private void ShowName(Label? name, bool shown)
    {
        name?.Owner.SetActive(shown);
        name?.Text = myData.NodeName;
        name?.Owner.Find("lb_detail")?.Get<Label>()?.Text = Detail();
    }

    // The line under the name: what a song still needs, or else who wrote it.
    private string Detail() => (myData.State, myData.songData) switch
    {
        (NodeState.AD_PLAY or NodeState.VIDEO_DIAMOND, _) => "Watch a video",
        (_, null) => "",
        (NodeState.DIAMOND_BUY, var song) => Count(song.diamondUnlock, "diamond"),
        (NodeState.TOTAL_STAR_UNLOCK, var song) => $"Needs {Count(song.levelUnlock, "crown")}",
        (NodeState.PRE_STAR_UNLOCK, var song) => $"Needs {Count(song.coinUnlock, "star")}",
        (_, var song) => song.author.Split('/')[0],
    };
}
