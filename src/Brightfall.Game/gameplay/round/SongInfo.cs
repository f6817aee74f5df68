using System.Globalization;

namespace Brightfall.Game;

/// <summary>The plain song header of a round that has not started: a title and, offline, a score with its stars.</summary>
public sealed class SongInfo : Component
{
    private const int StarCount = 3;

    public Label lbTitle = null!;
    public Label lbScore = null!;
    public SceneObject premiumIcon = null!;
    public SceneObject normalIcon = null!;

    /// <summary>Holds three stars and then three crowns.</summary>
    public SceneObject achievement = null!;

    public void SetSongInfo(string title, int score, bool premium)
    {
        lbTitle.Text = title;
        if (GameManager.Instance.SessionData.playMode == GAME_PLAY_MODE.ONLINE)
        {
            premiumIcon.SetActive(premium);
            normalIcon.SetActive(!premium);
            return;
        }

        lbScore.Text = score.ToString(CultureInfo.InvariantCulture);
        for (int i = 0; i < achievement.Children.Count; i++)
        {
            achievement.Children[i].SetActive(i < StarCount);
            achievement.Children[i].Require<Image>().Alpha = 0.3f;
        }
    }
}
