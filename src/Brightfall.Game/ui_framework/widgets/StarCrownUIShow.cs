namespace Brightfall.Game;

/// <summary>Reveals the stars or crowns that a round has reached, one after another.</summary>
public sealed class StarCrownUIShow : Component
{
    /// <summary>The distance between two neighbours.</summary>
    public float range = 1;

    /// <summary>Seconds of real time between two reveals.</summary>
    public float delayPhase = 0.3f;

    public SceneObject[] stars = [];
    public SceneObject[] crowns = [];

    /// <summary>1 to 3 are stars, 4 to 6 are crowns.</summary>
    public void Show(int star)
    {
        HideAll();
        var (row, count) = star > 3 ? (crowns, Math.Min(star - 3, 3)) : (stars, star);
        for (int i = 0; i < count; i++)
        {
            var item = row[i];
            item.LocalPosition = new Vector3((i - (count - 1) / 2f) * range, 0, 0);
            if (i == 0)
            {
                item.SetActive(true);
            }
            else
            {
                new Tween(this, i * delayPhase, null).InRealTime().OnComplete(() => item.SetActive(true));
            }
        }
    }

    protected override void OnEnable() => HideAll();

    private void HideAll()
    {
        foreach (var item in stars.Concat(crowns))
        {
            item.SetActive(false);
        }
    }
}
