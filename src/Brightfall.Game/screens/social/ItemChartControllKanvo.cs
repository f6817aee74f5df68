using System.Globalization;

namespace Brightfall.Game;

/// <summary>The badge of a chart row: the song's rank, and how it has moved.</summary>
public sealed class ItemChartControllKanvo : Component
{
    /// <summary>A song that stood lower than this was not in the chart.</summary>
    private const int LastRank = 20;

    /// <summary>The marks for new, up, down and same.</summary>
    public SceneObject[] lStatus = [];
    public Image imgRank = null!;
    public Label lblRank = null!;

    /// <summary>The badges of the first three places, and of every other.</summary>
    public Sprite?[] listImgRank = [];

    public void SetData(int rank, int previous)
    {
        imgRank.Sprite = listImgRank[Math.Clamp(rank - 1, 0, 3)];
        lblRank.Text = rank.ToString(CultureInfo.InvariantCulture);
        Array.ForEach(lStatus, status => status.SetActive(false));
        if (lStatus is not [var isNew, var up, var down, var same, ..])
        {
            return;
        }

        int change = previous - rank;
        var mark = previous > LastRank ? isNew : change > 0 ? up : change < 0 ? down : same;
        mark.SetActive(true);
        if (mark == up || mark == down)
        {
            mark.GetInChildren<Label>()?.Text = Math.Abs(change).ToString(CultureInfo.InvariantCulture);
        }
    }
}
